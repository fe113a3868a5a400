/*
 * Checks that reminders are planned for the right times, delivered once when due, moved on to
 * their next time, and kept in a file that survives damage. The first tests start a game at a
 * chosen time and read the schedule it made, or let time run and read what the notifier was given.
 * The last two use LocalReminders directly on a temporary folder, where a second instance on the
 * same folder shows what the file holds.
 */
namespace Hearthlow.Game.Tests.Online.Reminders;

public sealed class ReminderTests
{
    /// <summary>A schedule file with one reminder, up to its time.</summary>
    private const string DueOn =
        """{"Reminders": [{"Channel": "a", "Number": 0, "Title": "t", "Text": "x", "Icon": "i", "FireAt": """;

    private static DateTime Day => new(2026, 3, 11);

    /// <summary>
    /// An hour still ahead is used today, even if it is ten seconds away. At exactly 8:00:00 the
    /// hour counts as past and the reminder goes to tomorrow, as does the one for 20:00 when the
    /// game starts at 21:30.
    /// </summary>
    [Theory]
    [InlineData(7, 59, 50, "8hours_am_id", 0, 8)]
    [InlineData(8, 0, 0, "8hours_am_id", 1, 8)]
    [InlineData(7, 0, 0, "1hours_pm_id", 0, 13)]
    [InlineData(21, 30, 0, "8hours_pm_id", 1, 20)]
    public void The_daily_reminders_come_at_their_hour_and_every_24_hours_after(
        int hour, int minute, int second, string channel, int days, int at)
    {
        GameHarness.InMenu(now: Day.Add(new TimeSpan(hour, minute, second)));

        // Single also fails if a channel was scheduled twice.
        var reminder = GameServices.Reminders.Scheduled.Single(each => each.Channel == channel);

        Assert.Equal(Day.AddDays(days).AddHours(at), reminder.FireAt, TimeSpan.FromSeconds(1));
        Assert.Equal(TimeSpan.FromDays(1), reminder.Repeat);
    }

    [Fact]
    public void Each_start_replaces_the_schedule_and_counts_the_come_back_reminders_from_itself()
    {
        var game = GameHarness.InMenu(now: Day.AddHours(10));
        game.Restart(TimeSpan.FromDays(2));
        game.Run(Stagehand.EnterQuietMenu());

        var scheduled = GameServices.Reminders.Scheduled;
        Assert.Equal(
            ["3days_id", "7days_id", "14days_id", "8hours_am_id", "1hours_pm_id", "8hours_pm_id"],
            scheduled.Select(each => each.Channel).Take(6));
        // The second start is two days after the first, so three days from it is day five at ten
        // o'clock. The minute of tolerance covers the time that starting takes. A reminder left
        // over from the first start would make Single fail.
        Assert.Equal(
            Day.AddDays(5).AddHours(10),
            scheduled.Single(each => each.Channel == "3days_id").FireAt,
            TimeSpan.FromMinutes(1));
        Assert.Equal("There is a gift waiting for you 💝 , come back to open it ", scheduled[1].Text);
        Assert.All(scheduled, each => Assert.Equal(("Hearthlow", "icon_0"), (each.Title, each.Icon)));
    }

    [Fact]
    public void The_lucky_spin_reminder_waits_for_a_player_without_spins()
    {
        var game = GameHarness.InMenu(prepare: () => Prefs.SetInt("Spin_turn", 2));
        Assert.DoesNotContain(GameServices.Reminders.Scheduled, each => each.Channel == "lucky_id");
    }

    [Fact]
    public void A_reminder_that_falls_due_while_the_game_runs_reaches_the_notifier_once_and_moves_on()
    {
        // Ten seconds before the hour, followed by twenty of play: the reminder falls due once,
        // and its next time is a day later.
        var game = GameHarness.InMenu(now: Day.AddHours(7).AddMinutes(59).AddSeconds(50));
        game.Advance(20);

        Assert.Equal(["A morning Pancake 😍 now that's an adventure!"], GameServices.HeldNotices!.Shown.Select(each => each.Text));
        Assert.Equal(
            Day.AddDays(1).AddHours(8),
            GameServices.Reminders.Scheduled.Single(each => each.Channel == "8hours_am_id").FireAt,
            TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void Reminders_reach_the_notifier_during_a_level_too()
    {
        var game = GameHarness.InMenu(now: Day.AddHours(7).AddMinutes(59));
        game.Run(LevelJump.To(Restaurant.Burger, 3).Enter());
        game.Advance(70);

        // With no main menu in existence, the delivery cannot have come from that screen.
        Assert.Null(ScreenMainMenu.Instance);

        Assert.Contains(GameServices.HeldNotices!.Shown, each => each.Text.StartsWith("A morning Pancake"));
    }

    /// <summary>
    /// The first five texts hold no usable reminder, so nothing is shown. The last two hold one
    /// that is due, but adding its repeat passes the latest time a DateTime can hold: once by the
    /// largest TimeSpan, once by two days added to the last possible day. It is shown once and then
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData("""{"Reminders": []}""", 0)]
    [InlineData("""{"Channels": null, "Reminders": null}""", 0)]
    [InlineData("""{"Channels": [null, 3], "Reminders": [null, {"Channel": "lucky_id"}]}""", 0)]
    [InlineData("""{"Channels": {}, "Reminders": []}""", 0)]
    [InlineData("[", 0)]
    [InlineData(DueOn + "\"2026-03-11T00:00:00\", \"Repeat\": \"10675199.02:48:05.4775807\"}]}", 1)]
    [InlineData(DueOn + "\"9999-12-31T00:00:00\", \"Repeat\": \"2.00:00:00\"}]}", 1)]
    public void A_damaged_schedule_file_is_mended_and_due_reminders_that_could_not_come_again_are_dropped(
        string text, int shown)
    {
        _ = new World(new WorldSetup());
        var folder = Directory.CreateTempSubdirectory().FullName;
        File.WriteAllText(Path.Combine(folder, LocalReminders.FileName), text);
        var notices = new MemoryNotifier();
        var schedule = new LocalReminders(folder, notices);

        // An hour before the end of time makes whatever the file holds due, and leaves too little
        // room for the next time.
        schedule.Deliver(DateTime.MaxValue.AddHours(-1));
        // A mended schedule must also still work, so it is emptied, filled and read back from its
        // file.
        schedule.CancelAll();
        schedule.CreateChannel("lucky_id", "Default Channel", "Generic notifications");
        schedule.Schedule(new Reminder("lucky_id", 0, "Hearthlow", "Spin", "icon_0", Day));

        Assert.Equal(shown, notices.Shown.Count);
        var again = new LocalReminders(folder, notices);
        Assert.Equal(["lucky_id"], again.Channels);
        Assert.Equal("lucky_id", again.Scheduled.Single().Channel);
    }

    [Fact]
    public void The_schedule_survives_in_its_file()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var schedule = new LocalReminders(folder, new MemoryNotifier());
        schedule.Schedule(new Reminder("lucky_id", 0, "Hearthlow", "Spin 😍", "icon_0", Day, TimeSpan.FromDays(1)));

        var notices = new MemoryNotifier();
        var again = new LocalReminders(folder, notices);
        // The reminder was due on days 0, 1, 2 and 3, but the missed ones are shown as a single
        // notice. The next time is the first one still ahead, day 4.
        again.Deliver(Day.AddDays(3).AddHours(1));

        Assert.Equal([("Hearthlow", "Spin 😍")], notices.Shown);
        Assert.Equal(Day.AddDays(4), again.Scheduled.Single().FireAt);
    }
}
