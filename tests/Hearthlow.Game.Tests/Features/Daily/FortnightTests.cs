namespace Hearthlow.Game.Tests.Features.Daily;

public sealed class FortnightTests
{
    /// <summary>What the seven days of the calendar pay, gold and gems.</summary>
    private static readonly (int Gold, int Gems)[] Week = [(100, 0), (0, 5), (200, 0), (0, 10), (300, 0), (0, 15), (0, 30)];

    private static ManagerDataGame.PlayerDataSave Player => ManagerDataGame.Instance.PlayerData;

    [Fact]
    public void Two_weeks_of_days_and_restarts_turn_the_calendar_and_the_missions_over_and_pay_each_reward_once()
    {
        var game = GameHarness.InMenu(20, now: new DateTime(2027, 6, 1, 10, 0, 0));
        var paid = new List<(int Gold, int Gems)>();
        var missionDays = new List<List<int>>();
        for (int day = 0; day < 14; day++)
        {
            (int gold, int gems) = (game.Player.coin, game.Player.gem);
            game.ClaimToday();
            paid.Add((game.Player.coin - gold, game.Player.gem - gems));

            // The day's missions: four new ones, nothing carried over, and one finished and claimed.
            PopupMissionDaily missions = game.OpenMissions();
            Assert.Equal(4, Player.missionrandoms.Distinct().Count());
            Assert.Equal(0, Player.amountHeart + Player.missiondailyclaimed.Sum() + Player.missionRefresh.Count);
            missionDays.Add([.. Player.missionrandoms]);
            MissionDailyItem first = missions.Rows.First();
            Player.missiondaily[first.id - 1] = first.amount;
            first.Setup(MissionDay.Rows[first.id - 1]);
            gems = game.Player.gem;
            game.DoubleTap(first.buttonClaim);
            game.Advance(4);
            Assert.Equal(13, game.Player.gem - gems);
            game.CloseAll();

            // Later the same day, after a restart, there is nothing more to take.
            game.Restart(TimeSpan.FromHours(3));
            game.Run(Stagehand.EnterQuietMenu());
            Assert.False(DailyTimeProcess.IsOpen);
            gems = game.Player.gem;
            missions = game.OpenMissions();
            Assert.Equal(missionDays[^1], Player.missionrandoms);
            Assert.False(missions.Rows.First().buttonClaim.Node.Active);
            Assert.Equal((1, gems), (Player.amountHeart, game.Player.gem));
            game.CloseAll();

            // A player who comes back every day is not welcomed back with a gift.
            Prefs.SetDate(Config.TIME_REWARD_COME_BACK, WallClock.Now.AddHours(21));
            game.Restart(TimeSpan.FromHours(21));
            game.Run(Stagehand.EnterQuietMenu());
        }

        Assert.Equal([.. Week, .. Week], paid);
        Assert.Equal(14, missionDays.Count);
    }
}
