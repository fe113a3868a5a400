/*
 * Drives the game's countdown timers through absences, restarts, crashes, pauses and finished
 * periods. Each timer is reached through its static Instances and keeps its remaining time and a
 * date in the save, from which it catches up on return. Tests either move the clock with GoAway
 * and Restart or set TimeCurrent just above zero and advance past it. Restart is a regular quit
 * that saves, while RestartAfterKill shows what had been saved before a crash. Some tests build a
 * harness of their own, whose local variable hides the shared field.
 */
using System.Globalization;
using Hearthlow.Game.Tests.Data;
using Hearthlow.Game.Tests.Features.Daily;

namespace Hearthlow.Game.Tests.Features;

public sealed class TimerTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one starts from a fresh
    /// boot.
    /// </summary>
    private readonly GameHarness game = Saves.Boot();

    public enum Absence
    {
        Background,
        Quit,
    }

    /// <summary>
    /// The ways a timer comes to rest. The two energy cases use the same timer: in the first
    /// nothing is granted, in the second a half-second grant runs out.
    /// </summary>
    public enum Stop
    {
        CottonCandyWaiting,
        FiftyTickets,
        InfiniteEnergyOver,
        InfiniteEnergyRanOut,
    }

    [Theory]
    [InlineData(Absence.Background)]
    [InlineData(Absence.Quit)]
    public void Every_timer_catches_up_with_an_absence_even_when_the_clock_went_back(Absence absence)
    {
        string[] runFlags =
        [
            KeySave.TimeFreeChestEvent, KeySave.TimePiggyBank, KeySave.TimeCakeOclock, KeySave.TimeCaramen,
        ];
        // A flag of 1 sets these one-off timers running; without it they would stand still and
        // fail the comparison below.
        Array.ForEach(runFlags, flag => Prefs.SetInt(flag, 1));
        // The grant must outlast the 600 seconds of absence, or this timer would reach its end and
        // lose less than the others.
        TimeEnergyVoCuc.Instances.Grant(900);
        var before = Scenes.FindAll<TimeBase>().Select(timer => timer.TimeCurrent).ToList();

        Leave(absence, TimeSpan.FromSeconds(400));
        // A clock set back by 200 seconds counts as 200 seconds away, so the two absences together
        // take 600 from each timer.
        Leave(absence, TimeSpan.FromSeconds(-200));

        Assert.Equal(13, before.Count);
        // Zip pairs by position, so the timers must be found in the same order as before the
        // absences. The range leaves room for the frames that run in between.
        Assert.All(
            Scenes.FindAll<TimeBase>().Zip(before),
            pair => Assert.InRange(pair.Second - pair.First.TimeCurrent, 599, 603));
    }

    /// <summary>
    /// However many periods fit into the absence, one ticket is the limit. It is still paid after
    /// 1000 days, but after 1001 days nothing is paid and the timer just starts a full period.
    /// </summary>
    [Theory]
    [InlineData(Absence.Background, 5, 1)]
    [InlineData(Absence.Quit, 5, 1)]
    [InlineData(Absence.Quit, 1000, 1)]
    [InlineData(Absence.Quit, 1001, 0)]
    public void An_absence_completes_one_period_at_most(Absence absence, int days, int tickets)
    {
        Leave(absence, TimeSpan.FromDays(days));
        // Killing the game without a further save shows that the ticket and the restarted period
        // were already written.
        game.RestartAfterKill();

        Assert.Equal(tickets, game.Player.spin);
        Assert.Equal(TimeSpin.Instances.TimeInit, TimeSpin.Instances.TimeCurrent, tolerance: 2);
    }

    [Fact]
    public void Finished_periods_stop_the_one_off_timers_and_signal_the_others()
    {
        // For these a finished period clears the flag from 1 to 0, while those in the second list
        // raise theirs to 1.
        string[] stopped =
        [
            KeySave.TimeFreeChestEvent, KeySave.TimePiggyBank, KeySave.TimeCakeOclock, KeySave.TimeCaramen,
            KeySave.TimeSaleAll,
        ];
        string[] signalled =
        [
            KeySave.TimeMissionDaily2, KeySave.TimeFreeGem, KeySave.TimeSpinSale,
        ];
        Array.ForEach(stopped, flag => Prefs.SetInt(flag, 1));
        // Starts the hearts above zero so that the reset at the end of the missions' week can be
        // seen.
        game.Player.amountHeart = 30;
        var missionResets = 0;
        DelegateManager.OnChangeMissionDailyTimeCallback += () => missionResets++;

        game.GoAway(TimeSpan.FromDays(30));

        Assert.All(stopped, flag => Assert.Equal(0, Prefs.GetInt(flag)));
        Assert.All(signalled, flag => Assert.Equal(1, Prefs.GetInt(flag)));
        Assert.Equal((0, 1), (game.Player.amountHeart, missionResets));

        // The missions' day is reset as it ends, so nothing is left pending for the next opening.
        Assert.Equal(0, Prefs.GetInt(KeySave.TimeMissionDaily1));
        Assert.Equal(game.Clock.Now.Date, Prefs.GetDate(Config.TIME_SPECIAL_OFFER)?.Date);
    }

    /// <summary>
    /// A period that ends in play is saved as it ends: a crash soon after must not find the last save's few seconds
    /// long gone and pay the same period again.
    /// </summary>
    [Fact]
    public void A_period_that_ends_in_play_is_paid_once_even_if_the_game_is_killed_soon_after()
    {
        var tickets = game.Player.spin;
        // Leaves 60 seconds of the period, so the 61 seconds of play that follow cross its end by
        // about one second.
        game.GoAway(TimeSpan.FromSeconds(TimeSpin.Instances.TimeInit - 60));
        game.Advance(61);
        Assert.Equal(tickets + 1, game.Player.spin);

        // If the save still held the 60 seconds left before play, this minute away would end the
        // period again and pay a second ticket. Instead the new period has simply lost its first
        // minute.
        game.RestartAfterKill(TimeSpan.FromMinutes(1));

        Assert.Equal(tickets + 1, game.Player.spin);
        Assert.Equal(TimeSpin.Instances.TimeInit - 60, TimeSpin.Instances.TimeCurrent, tolerance: 3);
    }

    /// <summary>The timers count game time: a pause stands them still, and quitting in it saves them as they stand.</summary>
    [Fact]
    public void A_pause_counts_for_nothing_even_across_a_quit()
    {
        var week = TimeMissionDaily2.Instances;
        game.Advance(2);
        var before = week.TimeCurrent;

        GameTime.Scale = 0;
        // Thirty seconds at scale zero are well beyond the tolerance of 2, so a timer that ran on
        // through the pause would fail.
        game.Advance(30);
        game.Restart();

        Assert.Equal(before, TimeMissionDaily2.Instances.TimeCurrent, tolerance: 2);
    }

    /// <summary>A ticket that the timer brings while the slot machine is open shows on its bar at once.</summary>
    [Fact]
    public void The_slot_machines_bar_shows_a_ticket_from_the_timer_at_once()
    {
        var game = GameHarness.Open("ScreenSpin");
        game.Advance(1);
        var tickets = game.Player.spin;
        Assert.Contains($"{tickets}/{Config.MAX_TICKET_SPIN}", game.Texts);

        // Puts the timer just short of its end, so that 0.2 seconds of play bring the ticket
        // without waiting a whole period.
        TimeSpin.Instances.TimeCurrent = 0.1;
        game.Advance(0.2f);

        Assert.Equal(tickets + 1, game.Player.spin);
        Assert.Contains($"{tickets + 1}/{Config.MAX_TICKET_SPIN}", game.Texts);
    }

    /// <summary>Saves of earlier versions keep each timer under these names: a timer that read other ones would start afresh.</summary>
    [Fact]
    public void Each_timer_saves_under_its_own_names()
    {
        // The instances are taken before the restart, and their remaining time is what the save is
        // compared with.
        var names = new Dictionary<TimeBase, string>
        {
            [TimeSpin.Instances] = "Spin",
            [TimeSpinSale.Instances] = "SpinSale",
            [TimeEnergyVoCuc.Instances] = "EnergyVoCuc",
            [TimeMissionDaily1.Instances] = "MD1",
            [TimeMissionDaily2.Instances] = "MD2",
            [TimeFreeGem.Instances] = "FreeGem",
            [TimeFreeChestEvent.Instances] = "FCE",
            [TimePiggyBank.Instances] = "PiggyBank",
            [TimeCakeOclock.Instances] = "CakeOclock",
            [TimeMakeCaramen.Instances] = "Caramen",
            [TimeSaleAll.Instances] = "Sale",
            [TimeEndHalloween.Instances] = "HW",
            [TimeEndNoel.Instances] = "Noel",
        };
        game.Advance(3);

        game.Restart();

        // A timer added to the game without an entry here fails on this count.
        Assert.Equal(Scenes.FindAll<TimeBase>().Count(), names.Count);
        Assert.All(names, pair =>
        {
            var saved = Convert.ToInt32(game.Saved["TimeCurrent" + pair.Value], CultureInfo.InvariantCulture);
            // Convert.ToInt32 rounds a fraction where the cast cuts it off, so the two can differ
            // by a second.
            Assert.InRange(saved, (int)pair.Key.TimeCurrent - 1, (int)pair.Key.TimeCurrent + 1);
            Assert.True(game.Saved.ContainsKey("DateTimeNow" + pair.Value));
        });
    }

    /// <summary>The end of the missions' week, with the missions open, empties the hearts at once and saves it.</summary>
    [Fact]
    public void The_end_of_the_week_empties_the_hearts_of_the_open_missions()
    {
        var game = GameHarness.InMenu(prepare: () => MissionShowcases.Prepare(2, [0, 0, 0, 0], 0));
        game.OpenMissions();
        // Five hours on the day's timer keep the day from ending together with the week, so the
        // hearts are emptied by the week alone.
        TimeMissionDaily1.Instances.TimeCurrent = TimeSpan.FromHours(5).TotalSeconds;

        TimeMissionDaily2.Instances.TimeCurrent = 0.01;
        game.Advance(0.1f);

        Assert.Equal(0, game.Player.amountHeart);
        // A kill saves nothing more, so the zero must have been written when the week ended.
        game.RestartAfterKill();
        Assert.Equal(0, game.Player.amountHeart);
    }

    [Fact]
    public void The_ticket_timer_gives_the_fiftieth_ticket_and_stops_a_period_later()
    {
        game.Player.spin = 49;
        // The first pass raises 49 to 50 and the timer starts another period. The second ends that
        // period with the tickets at their limit: none is added and the timer stops.
        foreach (var isStopped in new[] { false, true })
        {
            TimeSpin.Instances.TimeCurrent = 0.1;
            game.Advance(0.2f);

            Assert.Equal((50, isStopped), (game.Player.spin, TimeSpin.Instances.IsFullTime()));
        }
    }

    /// <summary>
    /// A stopped timer neither counts nor finishes again: a batch waiting to be collected would otherwise bring the
    /// next one early, and ended infinite energy would write the save every frame.
    /// </summary>
    [Theory]
    [InlineData(Stop.CottonCandyWaiting)]
    [InlineData(Stop.FiftyTickets)]
    [InlineData(Stop.InfiniteEnergyOver)]
    [InlineData(Stop.InfiniteEnergyRanOut)]
    public void A_stopped_timer_stands_still_and_writes_nothing(Stop stop)
    {
        var save = new WriteLog();
        var game = new GameHarness(setup: new WorldSetup { Save = save, Language = "en" });
        TimeBase timer = stop switch
        {
            Stop.CottonCandyWaiting => TimeMakeCaramen.Instances,
            Stop.FiftyTickets => TimeSpin.Instances,
            _ => TimeEnergyVoCuc.Instances,
        };
        // The cotton candy timer needs no such setup, as it is already at rest in a new game.
        if (stop == Stop.FiftyTickets)
        {
            game.Player.spin = 50;
            Prefs.SetInt(KeySave.TimeSpin, 1);
        }

        if (stop == Stop.InfiniteEnergyRanOut)
        {
            TimeEnergyVoCuc.Instances.Grant(0.5);
        }

        game.Advance(1);
        // Makes sure the timer has really stopped, since the checks below would mean nothing for
        // one still running.
        Assert.True(timer.IsFullTime());
        (double left, int tickets) = (timer.TimeCurrent, game.Player.spin);
        // Drops the writes made by booting and stopping, so that only those of the next thirty
        // seconds count.
        save.Written.Clear();

        game.Advance(30);

        // The remaining time is compared without a tolerance: even one frame of counting would
        // fail.
        Assert.Equal((left, tickets), (timer.TimeCurrent, game.Player.spin));
        Assert.DoesNotContain(timer.DateTimeNowKey(), save.Written);
    }

    /// <summary>
    /// A timer is made as the game starts and reads what the last run saved at its first frame. If the window loses
    /// focus before that frame, the timer must not write its full period over the saved time.
    /// </summary>
    [Fact]
    public void A_timer_that_loses_focus_before_its_first_frame_keeps_the_last_runs_time()
    {
        game.Advance(1);
        // Stands in for the last run: 100 seconds are saved, then the current timer is destroyed
        // so that a new one can take its place as Instances.
        TimeSpin.Instances.TimeCurrent = 100;
        TimeSpin.Instances.SaveTimeOut();
        TimeSpin.Instances.Node.Destroy();
        game.Step();

        var fresh = new TimeSpin();
        fresh.Node.KeepAcrossScenes();
        // Focus is lost before any step, so the new timer has not yet read the saved 100 and still
        // holds its starting value.
        game.World.SetFocus(false);
        Assert.Equal(100, Prefs.GetInt(fresh.TimeCurrentKey()));

        game.World.SetFocus(true);
        game.Step();
        Assert.Same(fresh, TimeSpin.Instances);
        Assert.Equal(100, fresh.TimeCurrent, tolerance: 1);
    }

    [Fact]
    public void A_long_countdown_keeps_pace_with_game_time_and_stands_still_in_a_pause()
    {
        var week = TimeMissionDaily2.Instances;
        var before = week.TimeCurrent;

        game.Advance(5);
        GameTime.Scale = 0;
        game.Advance(1);

        // Five seconds of play count in full and the second at scale zero not at all. The tight
        // tolerance also catches small errors that add up over many frames.
        Assert.Equal(5, before - week.TimeCurrent, tolerance: 0.001);
    }

    [Fact]
    public void Infinite_energy_adds_up_survives_a_crash_and_ends_on_time()
    {
        TimeEnergyVoCuc.Instances.Grant(600);
        // The grants add up to 4200 seconds. Ten minutes away leave 3600, shown as 00:59:59 once
        // the first frames have passed, and the next hour away uses up the rest.
        TimeEnergyVoCuc.Instances.Grant(3600);
        game.Step();

        game.RestartAfterKill(TimeSpan.FromMinutes(10));
        Assert.True(ManagerDataGame.Instance.isTimeVoCuc);
        Assert.Equal("00:59:59", TimeEnergyVoCuc.Instances.strTimeTower);

        game.Restart(TimeSpan.FromHours(1));
        Assert.False(ManagerDataGame.Instance.isTimeVoCuc);

        TimeEnergyVoCuc.Instances.Grant(60);
        // The text is right straight after the grant, with no step between, and nothing of the
        // earlier energy is left in it.
        Assert.Equal("00:01:00", TimeEnergyVoCuc.Instances.strTimeTower);
    }

    /// <summary>Most rewards carry no energy: paying one starts no infinite energy, not even for a frame, and writes none.</summary>
    [Fact]
    public void A_reward_without_energy_starts_no_infinite_energy()
    {
        var save = new WriteLog();
        var game = new GameHarness(setup: new WorldSetup { Save = save, Language = "en" });
        game.Advance(1);
        // Forgets what the boot wrote, so that a write of the energy timer found below can only
        // come from the reward.
        save.Written.Clear();

        new RewardBundle { Gems = 5 }.Pay();

        Assert.False(ManagerDataGame.Instance.isTimeVoCuc);
        Assert.Equal(0, Prefs.GetInt(KeySave.TimeEneryVocuc));
        game.Step();
        Assert.DoesNotContain(TimeEnergyVoCuc.Instances.DateTimeNowKey(), save.Written);
    }

    [Fact]
    public void A_season_counts_down_to_an_end_date_that_is_still_ahead()
    {
        // Only the first season gets a saved end date; the other counts down without one.
        Saves.Boot((Config.TIME_END_HW, "3/13/2026 3:30:00 PM"));

        Assert.Equal(("2 d 5 h ", "13 d 23 h "), (TimeEndHalloween.Instances.strTime, TimeEndNoel.Instances.strTime));
    }

    /// <summary>
    /// 90061 seconds are 1 day, 1 hour, 1 minute and 1 second. The first form runs its hours past a
    /// day, as 25:01:01, the fifth shows only the days, and the last two leave out hours and days.
    /// Fractions are cut, so 59.9 shows as 59.
    /// </summary>
    [Theory]
    [InlineData(90_061, "25:01:01|1d 1h |1 d 1 h |1d 1h |1|01:01|1m 1s")]
    [InlineData(3_725, "01:02:05|1h 2m 5s|1 h 2 m 5 s|1h 2m |01:02:05|02:05|2m 5s")]
    [InlineData(59.9, "00:00:59|0h 0m 59s|0 h 0 m 59 s|0m 59s|00:00:59|00:59|0m 59s")]
    public void Each_timer_shows_its_own_form(double seconds, string expected)
    {
        TimeBase[] timers =
        [
            TimeSaleAll.Instances, TimePiggyBank.Instances, TimeEndNoel.Instances, TimeMissionDaily1.Instances,
            TimeMissionDaily2.Instances, TimeFreeGem.Instances, TimeSpin.Instances,
        ];
        Array.ForEach(timers, timer => timer.ShowTimeUI(seconds));

        Assert.Equal(expected, string.Join('|', timers.Select(timer => timer.strTimeTower)));
    }

    /// <summary>
    /// Quit restarts the game after the given time, while Background returns to the same run. A
    /// negative length sets the clock back.
    /// </summary>
    private void Leave(Absence absence, TimeSpan length)
    {
        if (absence == Absence.Quit)
        {
            game.Restart(length);
        }
        else
        {
            game.GoAway(length);
        }
    }

    /// <summary>A save that remembers which keys were written.</summary>
    private sealed class WriteLog : ISave
    {
        private readonly MemorySave inner = new() { Values = { [Config.INSTALL_FIRST] = 1 } };

        public List<string> Written { get; } = [];

        public IReadOnlyDictionary<string, object> ReadAll() => inner.ReadAll();

        public void Write(IReadOnlyDictionary<string, object?> changes)
        {
            // Each key is logged whatever its value, null included, and as often as it is written.
            Written.AddRange(changes.Keys);
            inner.Write(changes);
        }
    }
}
