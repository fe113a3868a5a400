/*
 * Stages the dialogs around a level's end so that each can be viewed in a known state. Most
 * entries go through Moment, which prepares the mission and the player, adds gold and then
 * triggers the event; Win, OutOfTime and Breach are short forms of it. The pause entries that need
 * a tap use TapInPause on a plain level jump instead. The changes go to the live player data,
 * preferences and managers, so each entry has to set what it relies on.
 */
namespace PanneryGame.UI;

/// <summary>The dialogs that end or interrupt a level, in each of their states.</summary>
public sealed class OutcomeShowcases : IShowcases
{
    /// <summary>
    /// Moment adds 205 gold, 82% of this target, which is above the 75% from which PopupFailLevel
    /// calls a loss narrow.
    /// </summary>
    private const int Target = 250;
    private const int Customers = 12;

    /// <summary>
    /// Several entries share this jump and change its Mission, so Moment writes the mission fields
    /// anew each time.
    /// </summary>
    private static readonly LevelJump Early = new(Level: 14, Stage: 2);
    private static readonly LevelJump Later = new(Level: 22);
    private static readonly LevelJump Halloween = LevelJump.To(Restaurant.Halloween);

    /// <summary>
    /// Settle is the time left to the dialog before it counts as ready. Reveal cuts Win's 9 seconds
    /// to 3.55 to catch the dialog halfway through.
    /// </summary>
    public IEnumerable<Showcase> Showcases =>
    [
        Win("PopupEndLevel", Early, key: 1),
        Win("PopupEndLevel/Reveal", Early, key: 1) with { Settle = 3.55f },
        Win("PopupEndLevel/PiggyBank", new(Level: 20), key: 0, EVENTPOPUP.PIGGYBANK),
        Win("PopupEndLevel/FreeChest", new(Level: 40, Stage: 3), key: 1, EVENTPOPUP.FREECHEST),
        Win("PopupEndLevel/Cake", LevelJump.To(Restaurant.IceCream), key: 0, EVENTPOPUP.CAKEOCLOCK),
        Showcase.InMenu("Main/GoldFlight", () => EffectGoldGem.Instance?.ShowEffect()) with { Settle = 1.5f },
        Moment("PopupFailLevel", () => Level.FailLevel(true), settle: 4.5f),
        Moment("PopupLevel/Retry", () => Level.FailLevel(true), settle: 1.5f, then: Retry),
        OutOfTime("PopupOutOfTime", isLesson: false),
        OutOfTime("PopupOutOfTime/Lesson", isLesson: true),
        Moment("PopupOutOfCustomers", RunOutOfCustomers),
        Moment("PopupOutOfCustomers/Halloween", RunOutOfCustomers, jump: Halloween, adjust: () =>
        {
            // Runs after Moment's own settings, so the limit of 0 videos below replaces the usual
            // 5.
            Player.boosters[BOOSTER.Booster5.Index] = 2;
            LimitVideos(0);
        }),
        Breach("PopupFailMission", SideMission.Burn),
        Breach("PopupFailMission/Lost", SideMission.LostCustomer, adjust: () => Player.boosterChance = 2),
        Breach("PopupFailMission/Trash", SideMission.Trash, adjust: () => Prefs.SetInt(Config.DECORNOEL, 1)),
        Breach("PopupFailMission/Lesson", SideMission.Burn, isLesson: true),
        Moment("PopupPause", () => Level.OnPause(), jump: Later, adjust: StockBoosters),
        Moment("PopupPause/Christmas", () => Level.OnPause(), jump: LevelJump.To(Restaurant.Christmas, 4)),
        Early.Showcase("PopupPause/Quit", () => TapInPause(pause => pause.BtnQuit)),
        Later.Showcase("PopupBuyBooster", () => TapInPause(pause => pause.Boosters.Slots[2]), StockBoosters),
    ];

    private static GameplayManager Level => GameplayManager.Instance;

    /// <summary>Plays the lost level again from its dialog, which offers a booster for a video.</summary>
    private static IEnumerator<Wait> Retry()
    {
        // The fail dialog needs 3.2 seconds for its reveal, so this lets it finish before the
        // replay. It counts real time because the level is paused by then.
        yield return Wait.RealSeconds(4.5f);
        Scenes.Find<PopupFailLevel>()?.OnClickReplay();
    }

    private static ManagerDataGame.PlayerDataSave Player => ManagerDataGame.Instance.PlayerData;

    /// <summary>Something happens in a level with a gold target that is most of the way there.</summary>
    private static Showcase Moment(
        string name,
        Action happen,
        float settle = 1.5f,
        LevelJump? jump = null,
        Action? adjust = null,
        bool isLesson = false,
        Func<IEnumerator<Wait>>? then = null)
    {
        // A default parameter value must be a compile-time constant, so null stands in for Early.
        jump ??= Early;
        return jump.Showcase(name, Script, Adjust) with { Settle = settle };

        IEnumerator<Wait> Script()
        {
            Level.AddGold(205);
            yield return Wait.Seconds(0.5f);
            happen();
            // The follow-up is awaited within the script, so the settle time starts only after it.
            if (then is not null)
            {
                yield return Wait.For(then());
            }
        }

        // The order matters: the common settings come first and the caller's adjust last, so that
        // an entry can override any of them.
        void Adjust()
        {
            (jump.Mission.mission2, jump.Mission.mission5, jump.Mission.mission8) = (Target, 0, 0);
            (jump.Mission.mission1, jump.Mission.mission3, jump.Mission.mission4) = (Customers, 0, 1);
            Player.RemoveAds = 1;
            string[] lessons =
                [PopupOutOfTime.KEY_TUT_TIME, PopupOutOfCustomers.KEY_TUT_CUSTOMER, PopupFailMission.KEY_TUT_CHANCE];
            // A lesson flag of 0 makes the dialog appear as a lesson, and 1 marks it as already
            // given.
            Array.ForEach(lessons, lesson => Prefs.SetInt(lesson, isLesson ? 0 : 1));
            LimitVideos(5);
            adjust?.Invoke();
        }
    }

    private static Showcase Win(string name, LevelJump jump, int key, EVENTPOPUP sideEvent = EVENTPOPUP.NONE) => Moment(
        name,
        () =>
        {
            // 205 + 65 = 270 is past the target of 250 even without the combo gold, so EndLevel
            // finds the target met.
            Level.AddGold(65);
            Level.AddGold(42, forCombo: true);
            Level.EndLevel();
        },
        settle: 9,
        jump,
        adjust: () =>
        {
            (jump.Mission.key, EventsManager.eventPopupCurrent) = (key, sideEvent);
            // All three flags are set for each win; the event that shows is chosen by
            // eventPopupCurrent alone.
            string[] runFlags = [KeySave.TimePiggyBank, KeySave.TimeFreeChestEvent, KeySave.TimeCakeOclock];
            Array.ForEach(runFlags, flag => Prefs.SetInt(flag, 1));
        });

    /// <summary>
    /// Writes to Early directly because Moment falls back on that jump when none is given. It drops
    /// the customer count and sets mission3 to 60, and the event then puts the countdown at 0.
    /// </summary>
    private static Showcase OutOfTime(string name, bool isLesson) => Moment(
        name,
        () => GameplayUI.Instance.countTime = 0,
        adjust: () => (Early.Mission.mission1, Early.Mission.mission3) = (0, 60),
        isLesson: isLesson);

    /// <summary>
    /// The counter is emptied first, so that the level behind the dialog agrees with the reason
    /// given for the loss.
    /// </summary>
    private static void RunOutOfCustomers()
    {
        GameplayUI.Instance.SetCustomerCount(0);
        LevelSignal.Fail(LevelSignal.OutOfCustomers);
    }

    /// <summary>
    /// The side mission's number serves as the reason for the failure, in the same parameter that
    /// takes OutOfCustomers.
    /// </summary>
    private static Showcase Breach(string name, SideMission mission, bool isLesson = false, Action? adjust = null) =>
        Moment(name, () => LevelSignal.Fail((int)mission), settle: 4, adjust: adjust, isLesson: isLesson);

    /// <summary>
    /// The target is a function because the pause dialog does not exist until the first tap has
    /// opened it. These entries bypass Moment, so they get no gold and no mission or lesson
    /// settings.
    /// </summary>
    private static IEnumerator<Wait> TapInPause(Func<PopupPause, INodeHolder> target)
    {
        yield return Wait.For(Stagehand.Tap(Level.buttonPause, thenWait: 0.6f));
        yield return Wait.For(Stagehand.Tap(target(Scenes.Find<PopupPause>()!)));
    }

    /// <summary>
    /// Fixes the revenue group along with the count, so that the result does not hang on the group
    /// the player was in.
    /// </summary>
    private static void LimitVideos(int left)
    {
        RevenueOptimizeManager.Instance.UserCurrentRevenue = RevenueOptimizeManager.UserRevenue.UserPaidSmall;
        Prefs.SetInt(Config.VIDEO_IN_DAY, left);
    }

    /// <summary>One booster in use, one to choose, one sold out and one locked.</summary>
    private static void StockBoosters()
    {
        ManagerDataGame.Instance.ListBoosterUsed.Add(BOOSTER.Booster1);
        // The key is the prefix followed by the booster's name, so each booster has a flag of its
        // own.
        Prefs.SetInt(Config.EVENT_BOOTER_CLICK + BOOSTER.Booster3, 1);
        ManagerDataGame.Instance.eventData.isEnd = false;
        Player.Energy = 3;
    }
}
