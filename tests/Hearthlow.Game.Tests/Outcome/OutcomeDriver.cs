using Hearthlow.Game.Tests.Level;

namespace Hearthlow.Game.Tests.Outcome;

/// <summary>The steps and checks that the tests of a level's dialogs share.</summary>
internal static class OutcomeDriver
{
    public static int VideosLeft => Prefs.GetInt(Config.VIDEO_IN_DAY);

    /// <summary>Makes the player one whose videos are counted.</summary>
    public static void LimitVideos(int left)
    {
        RevenueOptimizeManager.Instance.UserCurrentRevenue = RevenueOptimizeManager.UserRevenue.UserPaidSmall;
        Prefs.SetInt(Config.VIDEO_IN_DAY, left);
    }

    /// <summary>Uses up every first-time present, and sets the gems and the stock of every booster.</summary>
    public static void SetPurse(int gems, int boosters = 0)
    {
        string[] presents =
        [
            PopupOutOfTime.KEY_TUT_TIME, PopupOutOfCustomers.KEY_TUT_CUSTOMER, PopupFailMission.KEY_TUT_CHANCE,
            .. Enum.GetValues<BOOSTER>().Select(booster => Config.EVENT_BOOTER_CLICK + booster),
        ];
        Array.ForEach(presents, present => Prefs.SetInt(present, 1));
        ManagerDataGame.PlayerDataSave player = ManagerDataGame.Instance.PlayerData;
        (player.Gem, player.boosterChance) = (gems, boosters);
        Array.Fill(player.boosters, boosters);
        ManagerDataGame.Instance.SavePlayerData();
    }

    extension(LevelDriver play)
    {
        public int Count(ManagerDataGame.TypeAchievement achievement) =>
            play.Game.Player.achievements[(int)achievement];

        public PopupPause Pause()
        {
            play.Game.Tap(play.Level.buttonPause);
            return play.Game.AwaitDialog<PopupPause>();
        }

        /// <summary>No dialog, spinner, blocker or pause is left between the player and the level.</summary>
        public void AssertRunning()
        {
            play.Game.Advance(0.4f);
            Assert.Empty(play.Game.Dialogs);
            Assert.Equal(1, GameTime.Scale);
            Assert.False(play.Level.isFail);
            Assert.False(PopupManager.Instance.LoadingPopupOb!.Active);
            Assert.True(play.Game.CanTap(play.Level.buttonPause));
        }
    }

    extension(GameHarness game)
    {
        public void AwaitMenu()
        {
            game.AwaitScene(Config.NameSceneMain);
            game.Step(2);
            Assert.Equal(1, GameTime.Scale);
        }

        /// <summary>Whether an event of that name was logged with that parameter.</summary>
        public bool HasLogged(string name, string parameter) => game.Events.Exists(
            line => line.StartsWith($"{name} ", StringComparison.Ordinal)
                && line.EndsWith($" {parameter}", StringComparison.Ordinal));
    }
}
