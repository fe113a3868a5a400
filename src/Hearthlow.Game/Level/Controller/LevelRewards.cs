/*
 * Books a won level into the player's data: win counters and piggy bank first, then either a
 * season's progress or the campaign's energy, star, key, event counts, statistics and coins.
 * Credit is the way in; it picks the branch by restaurant, and the private methods change the
 * player data that it saves at the end. Call it once per win, since each call pays out again.
 */
using static PanneryGame.ManagerDataGame;

namespace PanneryGame.Gameplay;

/// <summary>Writes all that a won level earns into the player's record.</summary>
internal sealed class LevelRewards(GameplayManager play)
{
    public const int PiggyBankLimit = 150;
    public const int PiggyGemsPerWin = 10;

    private readonly ManagerDataGame hub = Instance;
    private readonly PlayerDataSave player = Instance.PlayerData;

    public void Credit()
    {
        IsLose = false;
        Tally.Add(ref player.Win2Times);
        Tally.Add(ref player.Win4TimesInterrupted);
        Win5TimesRate++;
        // The limit decides whether a win pays in, not where the balance stops: at 149 gems the
        // whole amount is still added, at 150 nothing is.
        if (EventsManager.eventPopupCurrent == EVENTPOPUP.PIGGYBANK && player.gemPiggyBank < PiggyBankLimit)
        {
            Tally.Add(ref player.gemPiggyBank, Tally.Sum(play.gemPiggyCombo, PiggyGemsPerWin));
        }

        switch (play.Scene.Restaurant)
        {
            case Restaurant.Halloween:
                CreditSeason(ref player.curLevelHalloween, ref player.curLevelHalloweenNoReset, "level_win_hw_");
                Tally.Add(ref player.numPumpkin, play.plateCountHW);
                break;
            case Restaurant.Christmas:
                CreditSeason(ref player.curLevelNoel, ref player.curLevelNoelNoReset, "level_win_noel_");
                Tally.Add(ref player.numReinDeer, play.plateCountHW);
                break;
            default:
                CreditCampaign();
                break;
        }

        // Saving follows all the credits above; one added below this line would miss this save.
        hub.SavePlayerData();
        Prefs.KeepCopy();
    }

    private void CreditSeason(ref int currentLevel, ref int furthestLevel, string eventPrefix)
    {
        hub.AddEnergy(1);
        if (play.Level == currentLevel)
        {
            // The increment inside the event name is what advances the season, so it must survive
            // any change to the logging. Winning level 5 while currentLevel is 5 logs a name
            // ending in 6.
            GameServices.Analytics.LogEvent($"{eventPrefix}{++currentLevel}");
        }

        // Compared on its own, as the two counters can differ: with currentLevel 3 and
        // furthestLevel 8, a win at 3 moves only the first.
        if (play.Level == furthestLevel)
        {
            furthestLevel++;
        }
    }

    private void CreditCampaign()
    {
        // The first level costs no energy, so there is none to give back.
        if (play.Level != 1)
        {
            hub.AddEnergy(1);
        }

        CreditStar();
        CreditKey();
        CreditEvents();
        // Needs CreditStar to have run: a first win of level 7 has by now raised currentLevel to
        // 8, and 8 is what is sent.
        VantorManager.Instance.SetUserLevel(player.currentLevel);
        new LevelStatistics(play).AnalyticsWin();

        var gold = GameplayUI.Instance.currentCost;
        hub.AddCoin(gold, state: false);
        hub.SaveDataArchievement(TypeAchievement.EarnCoin, gold);
    }

    private void CreditStar()
    {
        // A level at or beyond the current one has never been won, whatever its entry says.
        var isReplay = play.Level < player.currentLevel;
        var starsBefore = isReplay ? player.GetStar(play.Level) : 0;
        if (isReplay)
        {
            player.SetStar(play.Level, Math.Min(starsBefore + 1, GameplayManager.Stages));
        }
        else if (play.Level == player.currentLevel)
        {
            player.SetStar(play.Level, 1);
            player.currentLevel++;
        }

        // For a replay only the gain is passed on: 1 below the cap of Stages, 0 once the level
        // already stands at it.
        hub.SaveDataArchievement(TypeAchievement.EarnAllStarRes1, player.GetStar(play.Level) - starsBefore);

        TypeAchievement? collector = play.Scene.Restaurant switch
        {
            Restaurant.Burger => TypeAchievement.EarnAllStarChap1Res1,
            Restaurant.Steakhouse => TypeAchievement.EarnAllStarChap1Res2,
            Restaurant.Bakery => TypeAchievement.EarnAllStarChap1Res3,
            Restaurant.Pizzeria => TypeAchievement.EarnAllStarChap1Res4,
            _ => null,
        };
        if (collector is { } achievement)
        {
            hub.SaveDataArchievement(achievement, player.GetStar(play.Level));
        }
    }

    private void CreditKey()
    {
        if (play.Mission.key != 1)
        {
            return;
        }

        Tally.Add(ref player.key);
        Tally.Add(ref player.TotalKey);
        if (EventsManager.eventPopupCurrent == EVENTPOPUP.FREECHEST)
        {
            Tally.Add(ref player.keyFCE);
        }
    }

    private void CreditEvents()
    {
        if (EventsManager.eventPopupCurrent == EVENTPOPUP.CAKEOCLOCK)
        {
            Tally.Add(ref player.winCakeOclock);
        }

        // An event type outside these three still makes the call, with 0; an ended event makes
        // none.
        if (!hub.eventData.isEnd)
        {
            hub.AddDataEventDiligent(hub.eventData.type switch
            {
                EventData.Plates => play.plateCountEvent,
                EventData.Customers => play.customerCountEvent,
                EventData.Likes => play.likeCountEvent,
                _ => 0,
            });
        }
    }
}
