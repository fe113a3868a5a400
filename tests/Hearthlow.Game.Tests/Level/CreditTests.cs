/*
 * Checks what the end of a level writes into the player's save: stars, gold, energy, keys, event
 * counters and the record of losses. Most tests go through Won, which plays a level with a goal of
 * one plate and stops as soon as IsWin is set; a LevelPlan's Adjust prepares the save beforehand.
 * The results are then read from play.Saved and from the analytics log, whose entries also carry
 * the loss record.
 */
using static PanneryGame.ManagerDataGame;

namespace Hearthlow.Game.Tests.Level;

public sealed class CreditTests
{
    /// <summary>
    /// Energy starts at 2: the win at level 1 leaves it there, while a win at level 10 raises it to
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 2)]
    [InlineData(10, 1, 11, 3)]
    [InlineData(10, 3, 11, 3)]
    public void AWinGivesAStarItsGoldAndTheEnergyBack(int level, int stage, int furthestLevel, int energy)
    {
        var play = Won(new() { Jump = new(level, stage), Adjust = () => Instance.PlayerData.energy = 2 });

        var saved = play.Saved;
        Assert.Equal((stage, furthestLevel, energy), (saved.GetStar(level), saved.currentLevel, saved.energy));
        Assert.Equal(stage, saved.achievements[(int)TypeAchievement.EarnAllStarChap1Res1]);
        Assert.Equal((5, 5), (saved.temCoin, saved.achievements[(int)TypeAchievement.EarnCoin]));
        // Missions are numbered from zero, three to a level: level 10, stage 3 gives 3 * 9 + 3 - 1
        // = 29.
        Assert.Equal(3 * (level - 1) + stage - 1, play.Level.GetIdMission(1));
        Assert.Same(Instance.LevelInGameSaves[play.Level.GetIdMission(1)], play.Level.GetMissionObject());

        play.Game.AwaitDialog<PopupEndLevel>();
        Assert.Contains($"level_win_{level}_{stage}", Events());
    }

    /// <summary>
    /// The piggy bank takes ten gems as long as it holds fewer than 150, so 149 may overshoot to
    /// 159, while 150 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(EVENTPOPUP.PIGGYBANK, 149, 159, 0, 0)]
    [InlineData(EVENTPOPUP.PIGGYBANK, 150, 150, 0, 0)]
    [InlineData(EVENTPOPUP.FREECHEST, 0, 0, 1, 0)]
    [InlineData(EVENTPOPUP.CAKEOCLOCK, 0, 0, 0, 1)]
    public void AWinFeedsTheSideEventThatIsLive(EVENTPOPUP live, int piggyBefore, int piggy, int chestKeys, int cakes)
    {
        var play = Won(new()
        {
            GivesKey = true,
            Adjust = () => (EventsManager.eventPopupCurrent, Instance.PlayerData.gemPiggyBank) = (live, piggyBefore),
        });

        var saved = play.Saved;
        Assert.Equal((piggy, chestKeys, cakes), (saved.gemPiggyBank, saved.keyFCE, saved.winCakeOclock));
        Assert.Equal(10, saved.TotalKey);
    }

    [Theory]
    [InlineData(EventData.Plates)]
    [InlineData(EventData.Customers)]
    [InlineData(EventData.Likes)]
    public void AWinCountsForTheDiligentWeek(string counter)
    {
        var play = Won(new()
        {
            Adjust = () =>
            {
                Instance.eventData = new() { type = counter };
                Prefs.SetInt(Config.EVENT_DILLIGEN_SAVE, 1);
            },
        });

        Assert.Equal((1, "1"), (Instance.GetValueDiligent(), play.Display.txtAmountDiligent.Text));
    }

    [Theory]
    [InlineData(Restaurant.Halloween, 1, 0)]
    [InlineData(Restaurant.Christmas, 0, 1)]
    public void ASeasonalWinGivesItsCollectiblesDownToTheLastAndNoGold(Restaurant season, int pumpkins, int reindeer)
    {
        const int dish = 32;
        var play = new LevelDriver(new() { Jump = LevelJump.To(season, 8), Dish = dish, Gold = 1 });

        // Hands the dish straight to the customer instead of cooking it; its cost of 12 covers the
        // gold goal of 1.
        CustomerManager.Instance.GetFood(dish, Vector2.Zero, cost: 12, play.AwaitCustomer());
        play.Game.Advance(LevelDriver.UntilPaid);

        var saved = play.Saved;
        Assert.Equal((pumpkins, reindeer, 0), (saved.numPumpkin, saved.numReinDeer, saved.temCoin));
        Assert.Equal(9, season == Restaurant.Halloween ? saved.curLevelHalloween : saved.curLevelNoel);
        // A seasonal win moves only the season's own level on, from 8 to 9, and leaves the main
        // one alone.
        Assert.Equal(Showcase.SeasonedLevel, saved.currentLevel);
    }

    [Fact]
    public void LossesOfOneStageShareARecordThatTheWinReports()
    {
        // Owning a booster spares the player the lesson that would cover the dialog's close button.
        var plan = new LevelPlan
        {
            Plates = 11,
            Patience = 8,
            Adjust = () => Instance.AddBooter(BOOSTER.Booster5.Index, 1),
        };
        var play = new LevelDriver(plan);
        play.ServeJuice();
        GiveUp();
        // Enters the same level and stage again with a smaller goal, so the second loss must join
        // the first record instead of opening a new one.
        play.Game.Run(plan.Jump.Enter((plan with { Plates = 4 }).Apply));
        GiveUp();

        var record = Assert.Single(play.Saved.ListTimeAvg);
        // The plate figure is the average shortfall: 11 wanted less 1 served is 10, then 4 wanted
        // and none served is 4, and (10 + 4) / 2 = 7.
        Assert.Equal((10, 0, 2, 7, 0), (record.level, record.star, record.numLose, record.plate, record.gold));
        Assert.True(IsLose);

        play.Game.Run(plan.Jump.Enter((plan with { Plates = 1 }).Apply));
        play.ServeJuice();
        play.Game.Advance(LevelDriver.UntilPaid);
        var reported = GameServices.AnalyticsLog.Recent.Where(entry => entry.Name == "event_win0");
        Assert.Contains(new Parameter("lose_plate", 7), reported.SelectMany(entry => entry.Parameters));

        // Closes the offer for more customers, which comes before the fail dialog, and so makes
        // the loss final.
        void GiveUp()
        {
            play.Game.Tap(play.Game.AwaitDialog<PopupOutOfCustomers>(limit: 60).objClose);
            play.Game.AwaitDialog<PopupFailLevel>();
            Assert.Contains("level_lose_10_0", Events());
        }
    }

    /// <summary>Records that an earlier build could leave: stars that outrun the level, or none at all.</summary>
    [Theory]
    [InlineData(10, 14, 11)]
    [InlineData(10, 0, 11)]
    [InlineData(12, 0, 12)]
    public void A_win_files_its_star_at_its_own_level_whatever_the_list_holds(int furthest, int starsHeld, int furthestAfter)
    {
        var play = Won(new()
        {
            Adjust = () =>
            {
                var player = Instance.PlayerData;
                (player.currentLevel, player.levelStars) = (furthest, [.. Enumerable.Repeat((byte)3, starsHeld)]);
                player.achievements[(int)TypeAchievement.EarnAllStarRes1] = 0;
            },
        });

        var saved = play.Saved;
        // With fourteen three-star entries the win must overwrite the tenth with its 1. With an
        // empty list it must not land in the first place, so the nine levels before it are filled
        // up.
        Assert.Equal((1, furthestAfter), (saved.GetStar(10), saved.currentLevel));
        Assert.All(Enumerable.Range(1, 9), won => Assert.InRange(saved.GetStar(won), 1, 3));
        Assert.Equal(1, saved.achievements[(int)TypeAchievement.EarnAllStarRes1]);
    }

    [Fact]
    public void A_win_leaves_counters_at_the_top_where_they_were()
    {
        // Adding even 1 to this value would wrap round to a negative number, so each counter has
        // to stop here.
        const int Top = int.MaxValue;
        var play = Won(new()
        {
            GivesKey = true,
            Adjust = () =>
            {
                var player = Instance.PlayerData;
                (player.Win2Times, player.Win4TimesInterrupted, player.key, player.TotalKey) = (Top, Top, Top, Top);
                (player.temCoin, player.achievements[(int)TypeAchievement.EarnCoin]) = (Top, Top);
            },
        });

        var saved = play.Saved;
        Assert.Equal((Top, Top, Top, Top), (saved.Win2Times, saved.Win4TimesInterrupted, saved.key, saved.TotalKey));
        Assert.Equal((Top, Top), (saved.temCoin, saved.achievements[(int)TypeAchievement.EarnCoin]));
    }

    private static IEnumerable<string> Events() => GameServices.AnalyticsLog.Recent.Select(entry => entry.Name);

    /// <summary>
    /// Overrides the plan's plate goal with 1, so that a single juice wins. It returns as soon as
    /// IsWin is set, before the end dialog has to be up.
    /// </summary>
    private static LevelDriver Won(LevelPlan plan)
    {
        var play = new LevelDriver(plan with { Plates = 1 });
        play.ServeJuice();
        play.Game.AdvanceUntil(() => play.Level.IsWin);
        return play;
    }
}
