/*
 * Checks what the game's clock gives back as real time passes: energy, the daily allowances, the
 * login calendar, the play time reward and the daily streak. Each test boots a game, moves the
 * device's clock with Advance, GoAway or Restart, and then reads DailyTime, the player's record or
 * the stored preferences. Time away counts like time in the game, so most expected values are
 * plain arithmetic on the span that was skipped.
 */
using Hearthlow.Game.Tests.Data;

namespace Hearthlow.Game.Tests.Features;

public sealed class DailyTimeTests
{
    /// <summary>
    /// Looked up at every use, so a test that restarts the game does not hold on to an earlier
    /// instance.
    /// </summary>
    private static DailyTime Daily => DailyTime.Instance;

    /// <summary>
    /// One point returns every 15 minutes up to 5. From 0, 70 minutes give 4 points and leave 10
    /// minutes towards the next, so just under 5 remain and the text is 4:59. At full energy there
    /// is nothing to wait for and the callback reports -1 for both parts.
    /// </summary>
    [Theory]
    [InlineData(0, 14, 0, "0:59")]
    [InlineData(0, 70, 4, "4:59")]
    [InlineData(1, 70, 5, "-1:-1")]
    [InlineData(3, 100_000, 5, "-1:-1")]
    public void Energy_comes_back_one_point_a_quarter_hour(int energy, int minutesAway, int expected, string countdown)
    {
        var game = Saves.Boot();
        ManagerDataGame.Instance.SubEnergy(5 - energy);
        game.Restart(TimeSpan.FromMinutes(minutesAway));
        var shown = "";
        DelegateManager.OnChangeEnergyTimeCallback += (minutes, seconds) => shown = $"{minutes}:{seconds}";
        game.Step();

        Assert.Equal((expected, countdown), (game.Player.energy, shown));
    }

    [Fact]
    public void Energy_of_a_restored_record_refills_even_while_the_game_is_paused()
    {
        var game = Saves.Boot();
        ManagerDataGame.Instance.PlayerData = new() { energy = 2 };
        game.Step();
        // 899 seconds is one second short of the quarter hour, so the point must not have come
        // yet.
        game.GoAway(TimeSpan.FromSeconds(899));
        Assert.Equal(2, game.Player.energy);

        // The last 1.1 seconds pass with game time stopped; the point still comes because the
        // refill follows the device's clock.
        GameTime.Scale = 0;
        game.Advance(1.1f);
        game.RestartAfterKill();
        Assert.Equal(3, game.Player.energy);
    }

    [Fact]
    public void The_clock_keeps_to_the_devices_through_frames_and_advertisements()
    {
        var game = Saves.Boot();
        game.AwaitServices();
        VantorManager.Instance.ShowRewardInGame(null, null);
        game.WatchAd();
        game.Advance(10);

        Assert.Equal(game.Clock.Now, Daily.now, precision: TimeSpan.FromMilliseconds(20));
    }

    [Fact]
    public void Midnight_at_new_year_is_exactly_one_new_day()
    {
        var game = Saves.BootAt(new DateTime(2026, 12, 31, 23, 59, 59));
        var newDays = 0;
        DelegateManager.OnResetDailyQuestCallback += () => newDays++;
        string[] allowances = [DailyTime.FreeSpinKey, DailyTime.FreeEnergyKey, Config.SPIN_TURN, Config.VIDEO_IN_DAY];
        // Zeroed first, so the values read after midnight can only come from the daily renewal.
        Array.ForEach(allowances, key => Prefs.SetInt(key, 0));
        Daily.IsNewDay = false;

        // Still 0.1 seconds before midnight; the next second crosses it, and the event must come
        // once although many frames follow.
        game.Advance(0.9f);
        Assert.Equal(0, newDays);

        game.Advance(1);
        Assert.Equal((1, true), (newDays, Daily.IsNewDay));
        Assert.Equal([1, 5, 10, 10], allowances.Select(key => Prefs.GetInt(key)));
        Assert.Matches(@"^2027-01-01T00:00:00\.\d{7}\+00:00$", Prefs.GetText(DailyTime.LastDayKey));
    }

    [Fact]
    public void The_login_calendar_opens_one_day_for_each_new_date_and_wraps_after_seven()
    {
        var game = Saves.Boot();
        var claimed = new List<int>();
        // A day opens whenever the date differs from that of the last claim, however far it moved:
        // the second 0 opens nothing, while 5, -1 and 365 each open just one. That makes eight
        // claims, the eighth back at day 1.
        foreach (var daysAway in new[] { 0, 0, 1, 5, -1, 365, 1, 1, 1 })
        {
            game.GoAway(TimeSpan.FromDays(daysAway));
            if (Daily.IsDailyRewardNotify())
            {
                claimed.Add(Prefs.GetInt(DailyTime.CalendarDayKey));
                Daily.SetDailyReward();
            }
        }

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 1], claimed);
    }

    /// <summary>
    /// After one day a player who paid nothing gets 10 videos and one who paid 5 gets 1. After
    /// three days 4.99 gives 3, while a player who paid nothing reads -1, the value set before the
    /// restart.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 10)]
    [InlineData(0, 3, -1)]
    [InlineData(4.99, 3, 3)]
    [InlineData(5, 1, 1)]
    public void A_cold_start_on_a_new_day_renews_the_video_allowance_by_payer_class(
        float paid, int daysAway, int videos)
    {
        var game = Saves.Boot();
        RevenueOptimizeManager.Instance.UserClassify(false);
        game.Player.UserPaid = paid;
        // Saved by hand so that the restart loads the amount paid.
        ManagerDataGame.Instance.SavePlayerData();
        Prefs.SetInt(Config.VIDEO_IN_DAY, -1);

        game.Restart(TimeSpan.FromDays(daysAway));

        Assert.Equal(videos, Prefs.GetInt(Config.VIDEO_IN_DAY));
    }

    [Fact]
    public void A_new_player_starts_with_ten_videos()
    {
        var game = new GameHarness();
        game.Find<UILoading>().ButtonStartGame();
        game.AwaitScene(Config.SceneLoading);

        Assert.Equal(10, Prefs.GetInt(Config.VIDEO_IN_DAY));
    }

    [Fact]
    public void The_play_time_reward_opens_after_an_hour_and_grows_for_a_day()
    {
        var game = Saves.Boot();
        (bool, int) After(int minutes)
        {
            game.Restart(TimeSpan.FromMinutes(minutes));
            game.Step();
            return (Daily.IsTimeRewardNotify(), Daily.TotalPlaytime);
        }

        Assert.Equal((false, 59), After(59));
        // Before the hour is up this call claims nothing and keeps the count: one more minute
        // makes 60, not 1.
        Daily.CheckTimeToClaimTimeReward();
        Assert.Equal((true, 60), After(1));
        // 60 and 1800 minutes would be 1860, but the count stops at a day's 1440. The claim after
        // it starts again from zero, hence 5.
        Assert.Equal((true, 1440), After(1800));
        Daily.CheckTimeToClaimTimeReward();
        Assert.Equal((false, 5), After(5));
    }

    /// <summary>
    /// A claim makes the next one due 24 hours later: 10 hours and half a second on, 13:59:59 is
    /// left and the available day is 0, meaning none. At 30 hours the second day is open; at 50 the
    /// streak has lapsed and day 1 is offered again.
    /// </summary>
    [Theory]
    [InlineData(10, 0, "13:59:59")]
    [InlineData(30, 2, "now")]
    [InlineData(50, 1, "now")]
    public void The_streak_goes_on_after_one_day_and_starts_over_after_two(int hoursAway, int day, string text)
    {
        var game = Saves.Boot();
        var shown = "";
        DelegateManager.OnUpdateDailyRewardTimeCallback += wait => shown = wait;
        Daily.ClaimReward();

        game.GoAway(TimeSpan.FromHours(hoursAway, milliseconds: 500));

        Assert.Equal((day, text), (Daily.availableReward, shown));
    }
}
