/*
 * Lists showcases that bring the game to a chosen step of a tutorial. The helpers jump to a level
 * or open the menu, and zero the saved flag of the lesson so that it counts as not yet seen. Their
 * changes to the player's data sit in callbacks, apart from the building of the list. Steps turns
 * one showcase into a series, in which Follow runs the first one's script again and then taps
 * wherever the running lesson's cue points.
 */
namespace PanneryGame;

/// <summary>Every tutorial at its first step, and the longer ones at later steps too.</summary>
public sealed class TutorialShowcases : IShowcases
{
    /// <summary>
    /// The count given to Steps includes the first step, so 6 yields the showcase itself and five
    /// more. TimeLimit and LikeTarget share level 7, so each rewrites the mission row: the one
    /// zeroes mission1 and sets mission3 to 60, the other zeroes mission2 and mission8 and sets
    /// mission5 to 4.
    /// </summary>
    public IEnumerable<Showcase> Showcases =>
    [
        .. Steps(6, InLevel(LevelLesson.FirstLevel, 1)),
        .. Steps(5, InLevel(LevelLesson.Combo, 2)),
        InLevel(LevelLesson.Tomato, 3),
        InLevel(LevelLesson.Trash, 4),
        InLevel(LevelLesson.Mayonnaise, 5),
        InLevel(LevelLesson.TimeLimit, 7, row => (row.mission1, row.mission3) = (0, 60)),
        .. Steps(2, InLevel(LevelLesson.LikeTarget, 7, row => (row.mission2, row.mission5, row.mission8) = (0, 4, 0))),
        InLevel(LevelLesson.BlackSauce, 8),
        InLevel(LevelLesson.NoLostCustomer, 11, row => row.mission6 = 1),
        InLevel(LevelLesson.NoBurn, 12, row => row.mission4 = 1),
        InLevel(LevelLesson.Pudding1, 13),
        InLevel(LevelLesson.NoTrash, 14, row => row.mission7 = 1),
        InLevel(LevelLesson.Pudding2, 15),
        new LevelJump(15).Showcase("Tutorial/Puddings", adjust: () =>
            Player.ListTuts[(int)LevelLesson.Pudding1] = Player.ListTuts[(int)LevelLesson.Pudding2] = 0),
        InLevel(LevelLesson.GrillFire, 6, play: BurnPatty),
        .. Steps(3, InLevel(LevelLesson.PizzaOven, 86)),
        .. new[] { 16, 30, 46, 76, 93, 113, 126, 136 }.Select(NewFood),
        .. Steps(2, InMenu("Play", MenuLesson.Play, opensRestaurant: false)),
        .. Steps(5, InMenu("Upgrade", MenuLesson.Upgrade)),
        .. Steps(2, InMenu("Key", MenuLesson.Key)),
        InMenu("Chest", MenuLesson.Chest),
        InMenu("Boosters", MenuLesson.Boosters),
        Feature("FreeChest", level: 14, TutManagerMenu.FreeChestFlag),
        Feature("SlotMachine", level: 25, TutManagerMenu.SpinFlag),
        AtSlotMachine("HoldSpin", tickets: 30, hasHeld: false),
        AtSlotMachine("Bet", tickets: Config.MAX_TICKET_SPIN, hasHeld: true),
    ];

    private static ManagerDataGame.PlayerDataSave Player => ManagerDataGame.Instance.PlayerData;

    /// <summary>
    /// Shows one lesson in its level. The optional mission callback edits the level's mission row,
    /// and play is a script for a lesson that needs some action in the level first.
    /// </summary>
    private static Showcase InLevel(
        LevelLesson lesson,
        int level,
        Action<ManagerDataGame.InGameDataSave>? mission = null,
        Func<IEnumerator<Wait>>? play = null)
    {
        // Kept in a local because the callback below must edit the mission of this same jump.
        var jump = new LevelJump(level);
        return jump.Showcase($"Tutorial/{lesson}", play, () =>
        {
            Player.ListTuts[(int)lesson] = 0;
            mission?.Invoke(jump.Mission);
        });
    }

    /// <summary>
    /// Clears the whole array of food flags, so the level alone tells these showcases apart.
    /// </summary>
    private static Showcase NewFood(int level) =>
        new LevelJump(level).Showcase($"Tutorial/NewFood{level}", adjust: () => Array.Clear(Player.ListTutNewFoods));

    /// <summary>A feature's lesson, as the menu offers it by itself.</summary>
    private static Showcase Feature(string name, int level, int flag) => Showcase.InMenu(
        $"Tutorial/{name}", () => { }, level, prepare: () => Player.ListTutMenu[flag] = 0) with
    { Settle = 2 };

    /// <summary>A later lesson of the slot machine, on a visit after its first big prize.</summary>
    private static Showcase AtSlotMachine(string name, int tickets, bool hasHeld) => Showcase.InMenu(
        $"Tutorial/{name}",
        ScreenMainMenu.OnClickScreenSpin,
        level: 30,
        prepare: () =>
        {
            // The bet lesson is left open in both cases; only hasHeld decides whether the hold
            // lesson still counts as unseen.
            Player.ListTutMenu[TutManagerMenu.BetFlag] = 0;
            Player.ListTutMenu[TutManagerMenu.HoldSpinFlag] = hasHeld ? 1 : 0;
            Prefs.SetInt(ScreenSpin.SPIN_FIRST_GAME, 1);
            Player.spin = tickets;
        }) with
    { Settle = 2 };

    private static Showcase InMenu(string name, MenuLesson lesson, bool opensRestaurant = true)
    {
        var showcase = Showcase.InMenu(
            $"Tutorial/{name}",
            () => _ = opensRestaurant ? RestaurantAccess.Open(0) : null,
            lesson.Level,
            prepare: () =>
            {
                // Runs for each menu lesson; the chest alone also needs its key count and gate
                // levels set.
                Player.ListTutMenu[lesson.Flag] = 0;

                // Up to the lesson on the chest, the first gate is still shut.
                if (lesson == MenuLesson.Chest)
                {
                    (Player.key, Player.LevelChestUnlocked, Player.LevelChestLock) = (lesson.Level - 1, 1, lesson.Level - 1);
                }
            });
        return showcase with { Settle = 2 };
    }

    /// <summary>A showcase, and after it one for each further step, reached by tapping what the lesson points at.</summary>
    private static IEnumerable<Showcase> Steps(int count, Showcase first) => Enumerable.Range(1, count - 1)
        .Select(taps => new Showcase($"{first.Name}/{taps + 1}", () => Follow(first, taps)) { Settle = 2.6f })
        .Prepend(first);

    /// <summary>
    /// Starts from the first showcase's script each time, so no step relies on an earlier one
    /// having been shown. With a count of 3, the extra showcases are named /2 and /3 and make one
    /// and two taps.
    /// </summary>
    private static IEnumerator<Wait> Follow(Showcase first, int taps)
    {
        yield return Wait.For(first.Script());
        for (; taps > 0; taps--)
        {
            yield return Wait.RealSeconds(0.5f);
            // The cue is null while no target is bound or the stage is aside, as between two
            // steps, and a tap then would have no point to go to.
            yield return Wait.Until(static () => RunningLesson.Cue is not null);
            // Read anew for each tap, since every step may point somewhere else.
            var point = RunningLesson.Cue!.Value.Point;
            World.Current.Input.Press(point);
            World.Current.Input.Release(point);
        }
    }

    private static IEnumerator<Wait> BurnPatty()
    {
        // The base button is looked up only once this script runs, not when the list is built.
        // After the tap, the script waits for the lesson to appear by itself.
        yield return Wait.For(Stagehand.Tap(FoodOrderManager.Instance.BaseButton!));
        yield return Wait.Until(static () => RunningLesson.IsShowing);
    }
}
