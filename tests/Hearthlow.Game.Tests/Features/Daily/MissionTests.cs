using Hearthlow.Game.Tests.Map;
using Hearthlow.Game.Tests.Outcome.Rewards;

namespace Hearthlow.Game.Tests.Features.Daily;

public sealed class MissionTests
{
    private static ManagerDataGame.PlayerDataSave Player => ManagerDataGame.Instance.PlayerData;

    private static GameHarness Prepared(int hearts, int[] progress, int claimed = 0, DateTime? now = null) =>
        GameHarness.InMenu(prepare: () => MissionShowcases.Prepare(hearts, progress, claimed), now: now);

    private static bool Dot(GameHarness game) => game.MenuButtonOf(DailyArt.MissionsIcon).RedDot.Node.Active;

    [Fact]
    public void The_first_opening_draws_four_missions_which_stay_for_the_day_and_ends_the_day_in_the_small_hours()
    {
        var game = GameHarness.InMenu(now: new DateTime(2027, 5, 4, 9, 10, 0));
        PopupMissionDaily dialog = game.OpenMissions();
        List<int> drawn = [.. Player.missionrandoms];

        Assert.Equal(4, drawn.Distinct().Count());
        Assert.Equal(drawn.Select(row => row + 1), dialog.Rows.Select(row => row.id));
        Assert.Equal((1, 1), (Prefs.GetInt(MissionDay.SaveMissionKey), Prefs.GetInt(MissionDay.FirstOpenKey)));
        Assert.Equal(15 * 3600, TimeMissionDaily1.Instances.TimeCurrent, tolerance: 2);

        game.CloseAll();
        game.Restart();
        game.Run(Stagehand.EnterQuietMenu());
        dialog = game.OpenMissions();
        Assert.Equal(drawn, Player.missionrandoms);
        Assert.Equal(drawn.Select(row => row + 1), dialog.Rows.Select(row => row.id));

        // Half an hour later, still in the hour of nine, a new opening leaves the day's end where the first one put it.
        game.CloseAll();
        game.Restart(absence: TimeSpan.FromMinutes(30));
        game.Run(Stagehand.EnterQuietMenu());
        game.OpenMissions();
        Assert.Equal(14.5 * 3600, TimeMissionDaily1.Instances.TimeCurrent, tolerance: 60);
    }

    /// <summary>The draw is in the save as soon as the missions show, so a crash does not draw the day again.</summary>
    [Fact]
    public void The_days_draw_outlives_a_crash_right_after_the_first_opening()
    {
        var game = GameHarness.InMenu();
        game.OpenMissions();
        List<int> drawn = [.. Player.missionrandoms];

        game.RestartAfterKill();
        game.Run(Stagehand.EnterQuietMenu());
        Assert.Equal(drawn, Player.missionrandoms);
    }

    public enum Leaving
    {
        Stays,
        Quits,
        Crashes,
    }

    [Theory]
    [InlineData(Leaving.Stays)]
    [InlineData(Leaving.Quits)]
    [InlineData(Leaving.Crashes)]
    public void A_claim_pays_three_gems_and_ten_after_the_flight_exactly_once_even_if_the_game_quits(Leaving leaving)
    {
        var game = Prepared(hearts: 2, progress: [30, 0, 0, 0]);
        int before = game.Player.gem;
        MissionDailyItem row = game.OpenMissions().Rows.First();

        game.DoubleTap(row.buttonClaim);
        game.Advance(0.5f);
        Assert.Equal((3, 3, 1), (game.Player.gem - before, Player.amountHeart, Player.missiondailyclaimed[0]));
        bool quits = leaving != Leaving.Stays;
        if (leaving == Leaving.Quits)
        {
            game.Restart();
        }
        else if (leaving == Leaving.Crashes)
        {
            game.RestartAfterKill();
        }

        if (quits)
        {
            game.Run(Stagehand.EnterQuietMenu());
            Assert.Equal((3, 1), (Player.amountHeart, Player.missiondailyclaimed[0]));
        }

        game.Advance(4);
        Assert.Equal(MissionDailyItem.ClaimGems + MissionDailyItem.LateGems, game.Player.gem - before);
        Assert.Equal(3, Player.amountHeart);
        if (!quits)
        {
            Assert.True(row.buttonCompleted.Active && !row.buttonClaim.Node.Active);
            Assert.True(PopupMissionDaily.Instance!.buttonClaim.Node.Active);
        }
    }

    [Fact]
    public void Three_hearts_open_the_big_gift_which_pays_once_and_empties_the_bar()
    {
        var game = Prepared(hearts: 3, progress: [30, 3, 500, 0], claimed: 3);
        int gems = game.Player.gem;
        int[] boosters = [.. game.Player.boosters];
        PopupMissionDaily dialog = game.OpenMissions();

        game.DoubleTap(dialog.buttonClaim);
        game.Claim<PopupRewardAll>();

        Assert.Equal(PopupMissionDaily.GiftGems, game.Player.gem - gems);
        Assert.Equal([1, 1, 1, 0], game.Player.boosters.Take(4).Zip(boosters, (now, then) => now - then));
        Assert.Equal((0, 0f), (Player.amountHeart, dialog.statusBarFillAmount.FillAmount));
        dialog.ButtonClaimBig();
        Assert.DoesNotContain(PopupManager.labels.PopupRewardAll, game.Dialogs);

        // The hearts start again: white, the gift gone, the chests not yet taken closed again, and the menu's dot off.
        game.Advance(1.5f);
        Assert.Equal("white white white, empty, no gift", Bar(dialog));
        Assert.All(dialog.chests, chest => Assert.Equal($"chest-closed greyed no tap: {Chest}", Look(chest)));
        Assert.False(Dot(game));
        game.RestartAfterKill();
        Assert.Equal(0, Player.amountHeart);
    }

    /// <summary>
    /// The longer mission period can end in the middle of a day, with the missions open at three hearts: the hearts,
    /// the bar and the gift empty at once, and the gift pays nothing after it.
    /// </summary>
    [Fact]
    public void The_end_of_the_week_with_the_missions_open_takes_the_big_gift_away_at_once()
    {
        var game = Prepared(hearts: 3, progress: [30, 3, 500, 0], claimed: 3);
        int gems = game.Player.gem;
        PopupMissionDaily dialog = game.OpenMissions();
        game.Advance(1.5f);
        Assert.Equal("green green green, full, gift", Bar(dialog));
        TimeMissionDaily1.Instances.TimeCurrent = TimeSpan.FromHours(5).TotalSeconds;

        TimeMissionDaily2.Instances.TimeCurrent = 0.01;
        game.Advance(0.1f);

        Assert.Equal("white white white, empty, no gift", Bar(dialog));
        Assert.All(dialog.chests, chest => Assert.Equal($"chest-closed greyed no tap: {Chest}", Look(chest)));
        Assert.False(Dot(game));
        dialog.ButtonClaimBig();
        game.Advance(0.5f);
        Assert.DoesNotContain(PopupManager.labels.PopupRewardAll, game.Dialogs);
        Assert.Equal(gems, game.Player.gem);
    }

    /// <summary>Only the open missions hear the end of the longer period: with them closed, the day's hearts stay.</summary>
    [Fact]
    public void The_end_of_the_week_with_the_missions_closed_leaves_the_hearts()
    {
        var game = Prepared(hearts: 2, progress: [30, 3, 0, 0], claimed: 2);
        game.OpenMissions();
        game.CloseAll();
        TimeMissionDaily1.Instances.TimeCurrent = TimeSpan.FromHours(5).TotalSeconds;

        TimeMissionDaily2.Instances.TimeCurrent = 0.01;
        game.Advance(0.1f);

        Assert.Equal(2, Player.amountHeart);
    }

    /// <summary>
    /// A crash while the big gift or a chest waits in the reward dialog: the next visit pays it, once, and it is taken.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_crash_with_the_big_gift_or_a_chest_in_the_reward_dialog_pays_it_once(bool gift)
    {
        var game = Prepared(hearts: 3, progress: [30, 3, 500, 0], claimed: 3);
        Func<Purse> gain = Purse.Watch(game);
        PopupMissionDaily dialog = game.OpenMissions();
        game.Tap(gift ? dialog.buttonClaim : dialog.chests[0].Button);
        game.AwaitDialog<PopupRewardAll>();

        game.RestartAfterKill();
        game.Run(Stagehand.EnterQuietMenu());
        dialog = game.OpenMissions();
        game.Advance(1.5f);

        Assert.Equal(
            gift ? new Purse(Gems: PopupMissionDaily.GiftGems, Boosters: "11100000")
                : new Purse(Gems: MissionDay.Rows[0].rwd_gem, Boosters: "10000000"),
            gain());
        Assert.Equal(gift ? 0 : 3, Player.amountHeart);
        Assert.Equal(gift ? MissionDay.ChestState.Closed : MissionDay.ChestState.Claimed, dialog.chests[0].State);
    }

    [Fact]
    public void A_chest_opens_at_its_hearts_pays_once_by_taps_and_stays_claimed_across_a_reopening_and_a_restart()
    {
        var game = Prepared(hearts: 1, progress: [30, 0, 0, 0], claimed: 1);
        Func<Purse> gain = Purse.Watch(game);
        PopupMissionDaily dialog = game.OpenMissions();
        Assert.Equal(
            [MissionDay.ChestState.Ready, MissionDay.ChestState.Closed, MissionDay.ChestState.Closed, MissionDay.ChestState.Closed],
            dialog.chests.Select(chest => chest.State));
        Assert.True(dialog.chests[0].notif.Node.Active);
        Assert.False(dialog.chests[1].notif.Node.Active);

        game.Tap(dialog.chests[1].Button);
        game.Advance(0.5f);
        Assert.DoesNotContain(PopupManager.labels.PopupRewardAll, game.Dialogs);

        game.DoubleTap(dialog.chests[0].Button);
        game.Claim<PopupRewardAll>();
        game.Advance(0.5f);
        Assert.Equal(new Purse(Gems: MissionDay.Rows[0].rwd_gem, Boosters: "10000000"), gain());
        Assert.Equal(MissionDay.ChestState.Claimed, dialog.chests[0].State);
        Assert.False(dialog.chests[0].notif.Node.Active);

        game.CloseAll();
        dialog = game.OpenMissions();
        game.Tap(dialog.chests[0].Button);
        game.Advance(0.5f);
        game.Restart();
        game.Run(Stagehand.EnterQuietMenu());
        dialog = game.OpenMissions();
        Assert.Equal(MissionDay.ChestState.Claimed, dialog.chests[0].State);
        game.Tap(dialog.chests[0].Button);
        dialog.OnClickChest(0);
        game.Advance(0.5f);

        Assert.DoesNotContain(PopupManager.labels.PopupRewardAll, game.Dialogs);
        Assert.Equal(new Purse(Gems: MissionDay.Rows[0].rwd_gem, Boosters: "10000000"), gain());
        Assert.Equal([1, 0, 0, 0], Player.chestmissionclaimed);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_reset_timer_reads_as_one_sentence_in_every_language(string language)
    {
        var game = new GameHarness(setup: new WorldSetup { Seed = 1, Language = language });
        SampleSave.Reach(Showcase.SeasonedLevel);
        game.Run(Stagehand.EnterQuietMenu());
        PopupMissionDaily dialog = game.OpenMissions();
        string[] sentence = Localization.Text("popup_dailytask", 2).Split("{0}");

        Label timer = dialog.Node.GetAll<Label>()
            .Single(label => label.Text.StartsWith(sentence[0], StringComparison.Ordinal)
                && label.Text.EndsWith(sentence[1], StringComparison.Ordinal) && label.Text.Any(char.IsDigit));
        Assert.DoesNotContain("  ", timer.Text);
        Assert.Equal(timer.Text.Trim(), timer.Text);
    }

    public static TheoryData<string> Languages => [.. LanguageManager.Codes];

    [Theory]
    [InlineData(new[] { 30, 0, 0, 0 }, 0, 0, true)]
    [InlineData(new[] { 0, 0, 0, 2000 }, 0, 0, true)]
    [InlineData(new[] { 30, 0, 0, 0 }, 1, 1, false)]
    [InlineData(new[] { 0, 0, 0, 0 }, 3, 0, true)]
    [InlineData(new[] { 10, 1, 100, 100 }, 2, 0, false)]
    public void The_red_dot_is_on_exactly_while_a_mission_or_the_big_gift_can_be_claimed(
        int[] progress, int hearts, int claimed, bool isOn)
    {
        var game = Prepared(hearts, progress, claimed);

        Assert.Equal(isOn, Dot(game));
    }

    /// <summary>The daily features' buttons in the menu read their names (the play time's while it can be claimed).</summary>
    [Fact]
    public void The_daily_buttons_of_the_menu_read_their_names()
    {
        var game = GameHarness.InMenu(prepare: () => PlayTimeShowcases.Played(minutes: 70, claimable: true));
        game.Advance(1);

        Assert.Equal(
            ["Daily Reward", "Daily Missions", "Time Reward"],
            new[] { DailyArt.CalendarIcon, DailyArt.MissionsIcon, DailyArt.PlayTimeIcon }
                .Select(icon => game.MenuButtonOf(icon).Caption.Text));
    }

    [Fact]
    public void The_end_of_the_day_clears_it_at_once_keeps_what_is_counted_later_and_draws_anew_at_the_next_opening()
    {
        var game = Prepared(hearts: 2, progress: [30, 3, 0, 0], claimed: 1);
        Player.missionRefresh = [5];
        Player.missiondailyvideo[2] = 1;

        TimeMissionDaily1.Instances.TimeCurrent = 0.01;
        game.Advance(0.1f);
        Assert.Empty(Player.missionrandoms.Concat(Player.missionRefresh));
        Assert.Equal(0, Player.amountHeart + Player.missiondaily.Sum() + Player.missiondailyclaimed.Sum()
            + Player.missiondailyvideo.Sum());
        Assert.False(Dot(game));

        // What the end of the day cleared is in the save at once, so a crash does not bring the old day back.
        game.RestartAfterKill();
        game.Run(Stagehand.EnterQuietMenu());
        Assert.Empty(Player.missionrandoms.Concat(Player.missionRefresh));
        Assert.Equal(0, Player.amountHeart + Player.missiondaily.Sum() + Player.missiondailyclaimed.Sum()
            + Player.missiondailyvideo.Sum());

        Player.missiondaily[4] = 7;
        PopupMissionDaily dialog = game.OpenMissions();
        Assert.Equal(4, Player.missionrandoms.Distinct().Count());
        Assert.Equal(7, Player.missiondaily[4]);

        Player.missiondaily[Player.missionrandoms[0]] = 3;
        TimeMissionDaily1.Instances.TimeCurrent = 0.01;
        game.Advance(0.1f);
        Assert.Equal(4, dialog.Rows.Count());
        Assert.Equal(4, Player.missionrandoms.Distinct().Count());
        Assert.Equal(Player.missionrandoms.Select(row => row + 1), dialog.Rows.Select(row => row.id));
        Assert.All(dialog.Rows, row => Assert.Equal("0/" + row.amount, row.statusBarFillAmount.Label.Text));
    }

    /// <summary>
    /// A save of an earlier version marks a day that ended while the game was away with a flag, and leaves the reset
    /// to the missions: the menu shows nothing to claim, and the missions open on a new day of four.
    /// </summary>
    [Fact]
    public void A_day_that_a_save_left_over_is_reset_as_the_missions_open()
    {
        var game = GameHarness.InMenu(prepare: () =>
        {
            MissionShowcases.Prepare(hearts: 3, progress: [30, 3, 500, 0], claimed: 1);
            Player.missiondailyvideo[1] = 1;
            Prefs.SetInt(KeySave.TimeMissionDaily1, 1);
        });
        Assert.False(Dot(game));

        PopupMissionDaily dialog = game.OpenMissions();
        Assert.Equal(4, Player.missionrandoms.Distinct().Count());
        Assert.Equal(Player.missionrandoms.Select(row => row + 1), dialog.Rows.Select(row => row.id));
        Assert.All(dialog.Rows, row => Assert.Equal("0/" + row.amount, row.statusBarFillAmount.Label.Text));
        Assert.Equal(0, Player.amountHeart + Player.missiondailyclaimed.Sum() + Player.missiondailyvideo.Sum());
        Assert.Equal(0, Prefs.GetInt(KeySave.TimeMissionDaily1));
        Assert.False(dialog.buttonClaim.Node.ActiveInTree);
    }

    [Fact]
    public void A_swap_draws_a_mission_not_shown_and_the_swaps_grey_out_before_a_video_once_none_is_left()
    {
        var game = Prepared(hearts: 0, progress: [0, 0, 0, 0]);
        game.AwaitServices();
        PopupMissionDaily dialog = game.OpenMissions();

        foreach (int swap in new[] { 0, 1 })
        {
            MissionDailyItem row = dialog.Rows.ElementAt(swap);
            int oldId = row.id;
            game.Tap(row.buttonRefresh);
            game.WatchAd();
            game.Advance(0.5f);

            Assert.NotEqual(oldId, row.id);
            Assert.DoesNotContain(oldId - 1, Player.missionrandoms);
            Assert.Equal(4, Player.missionrandoms.Distinct().Count());
            Assert.Equal(1, Player.missiondailyvideo[row.id - 1]);
            Assert.False(row.buttonRefresh.Interactable);
        }

        Assert.All(dialog.Rows, row => Assert.False(row.buttonRefresh.Interactable));
        Assert.Equal(2, Player.missionRefresh.Count);

        // The swaps and their marks are in the save at once: after a crash no row can be swapped again.
        List<int> shown = [.. Player.missionrandoms];
        game.RestartAfterKill();
        game.Run(Stagehand.EnterQuietMenu());
        dialog = game.OpenMissions();
        Assert.Equal(shown, Player.missionrandoms);
        Assert.All(dialog.Rows, row => Assert.False(row.buttonRefresh.Interactable));
    }

    /// <summary>A mission swapped in starts from nothing, whatever was counted for it while it was not shown.</summary>
    [Fact]
    public void A_mission_swapped_in_starts_at_nought()
    {
        var game = Prepared(hearts: 0, progress: [0, 0, 0, 0, 7, 2]);
        game.AwaitServices();
        MissionDailyItem row = game.OpenMissions().Rows.First();

        game.Tap(row.buttonRefresh);
        game.WatchAd();
        game.Advance(0.5f);

        Assert.True(row.id > 4);
        Assert.Equal("0/" + row.amount, row.statusBarFillAmount.Label.Text);
        Assert.Equal(0, Player.missiondaily[row.id - 1]);

        // The swap and its mark are in the save at once: after a crash the new mission cannot be swapped, the others can.
        int swapped = row.id;
        game.RestartAfterKill();
        game.Run(Stagehand.EnterQuietMenu());
        PopupMissionDaily dialog = game.OpenMissions();
        Assert.Contains(swapped, dialog.Rows.Select(shown => shown.id));
        Assert.All(dialog.Rows, shown => Assert.Equal(shown.id != swapped, shown.buttonRefresh.Interactable));
    }

    /// <summary>
    /// Rows come back from a pool: one whose claim has flown shows its gem on the claim button again when it is next
    /// used for a mission to claim.
    /// </summary>
    [Fact]
    public void Rows_used_again_after_a_claim_show_their_claim_whole()
    {
        var game = Prepared(hearts: 0, progress: [30, 0, 0, 0]);
        game.Tap(game.OpenMissions().Rows.First().buttonClaim);
        game.Advance(4);
        game.CloseAll();

        MissionShowcases.Prepare(hearts: 0, progress: [30, 3, 500, 1500]);
        PopupMissionDaily dialog = game.OpenMissions();

        Assert.All(dialog.Rows, row =>
        {
            Assert.Contains(" | Claim: row badge ", Look(row));
            Assert.EndsWith(" green gem", Look(row));
        });
    }

    [Fact]
    public void Go_opens_the_restaurant_of_the_players_level_and_the_upgrades_for_the_upgrade_mission()
    {
        var game = Prepared(hearts: 0, progress: [0, 0, 0, 0]);
        MissionDailyItem upgrade = game.OpenMissions().Rows.Single(row => row.id == MissionDay.UpgradeMissionId);

        game.Tap(upgrade.buttonGo);
        game.Advance(1);

        Assert.Equal([PopupManager.labels.PopupUpgrade], game.Dialogs);
        Assert.Equal((1, true), (ManagerDataGame.Res, PopupUpgrade.Instance!.isTabUpgrade));

        // Opened over the restaurant, the missions lead back to it, turned to the level path.
        PopupManager.Instance.Open(PopupManager.labels.PopupMissionDaily);
        game.Advance(0.8f);
        game.Tap(PopupMissionDaily.Instance!.Rows.First(row => row.id != MissionDay.UpgradeMissionId).buttonGo);
        game.Advance(1);
        Assert.Equal([PopupManager.labels.PopupUpgrade], game.Dialogs);
        Assert.False(PopupUpgrade.Instance.isTabUpgrade);
    }

    [Theory]
    [InlineData(15, 0)]
    [InlineData(16, 1)]
    [InlineData(125, 3)]
    [InlineData(165, 4)]
    [InlineData(170, 0)]
    public void Go_leads_to_the_restaurant_of_the_level(int level, int res)
    {
        _ = GameHarness.InMenu(level);

        Assert.Equal(res, MissionDay.GetRes());
    }

    /// <summary>A row as a player sees it: its texts, then its pictures, and whether its swap can still be used.</summary>
    private static string Look(MissionDailyItem row)
    {
        var texts = row.Node.GetAll<Label>().Where(label => label.Node.ActiveInTree).Select(label => label.Text);
        var pictures = row.Node.GetAll<Picture>()
            .Where(picture => picture.Node.ActiveInTree && picture.Node.Scale != Vector2.Zero)
            .Select(picture => picture.Sprite!.Name.Split('#')[1]);
        string swap = !row.buttonRefresh.Node.ActiveInTree ? ""
            : $", swap {Taps(row.buttonRefresh)} {(row.buttonRefresh.Face.Tint == Rgba.White ? "bright" : "grey")}";
        return $"{string.Join(" | ", texts)}: {string.Join(" ", pictures)}{swap}";
    }

    /// <summary>A chest as a player sees it: its face, greyed or faded, and what stands on it.</summary>
    private static string Look(MissionChest chest)
    {
        var marks = chest.Node.GetAll<Picture>()
            .Where(picture => picture.Node.ActiveInTree && picture != chest.Button.Face)
            .Select(picture => picture.Sprite!.Name.Split('#')[1]);
        string face = chest.Button.Node.Greyed ? "greyed" : chest.Button.Face.Node.Opacity < 1 ? "faded" : "bright";
        return $"{chest.Button.Face.Sprite!.Name.Split('#')[1]} {face} {Taps(chest.Button)}: {string.Join(" ", marks)}";
    }

    private static string Taps(KitButton button) => button.Interactable ? "taps" : "no tap";

    private const string Chest = "pill-dark heart";

    /// <summary>
    /// The dialog at one heart, with a mission claimed, one to claim and two under way; and at three hearts, with the
    /// first chest taken and no swap left: every row, chest, heart and the big gift as a player sees them.
    /// </summary>
    public static TheoryData<int, int, int[], string[], string[], string> Screens => new()
    {
        {
            1, 1, [0, 0, 0, 0],
            [
                "Happy Guests | Serve customers | 30/30 | Completed: row-done badge customer track fill-green tick",
                "Combo Chef | Make combos of four | 3/3 | Claim: row badge combo-4 track fill-green green gem",
                "Fix It Up | Spend gold on upgrades | 180/500 | Swap: row badge upgrade-arrow track fill-green blue video square-green arrow-right, swap taps bright",
                "Gold Rush | Earn gold in levels | 0/1500 | Swap: row badge gold track fill-green blue video square-green arrow-right, swap taps bright",
            ],
            [
                $"chest-closed bright taps: rays {Chest} red-dot", $"chest-closed greyed no tap: {Chest}",
                $"chest-closed greyed no tap: {Chest}", $"chest-closed greyed no tap: {Chest}",
            ],
            "green white white, a third, no gift"
        },
        {
            3, 3, [1, 0, 0, 0],
            [
                "Happy Guests | Serve customers | 30/30 | Completed: row-done badge customer track fill-green tick",
                "Combo Chef | Make combos of four | 3/3 | Completed: row-done badge combo-4 track fill-green tick",
                "Fix It Up | Spend gold on upgrades | 500/500 | Completed: row-done badge upgrade-arrow track fill-green tick",
                "Gold Rush | Earn gold in levels | 0/1500 | Swap: row badge gold track fill-green blue video square-green arrow-right, swap no tap grey",
            ],
            [
                $"chest-open faded no tap: {Chest} tick", $"chest-closed bright taps: rays {Chest} red-dot",
                $"chest-closed bright taps: rays {Chest} red-dot", $"chest-closed greyed no tap: {Chest}",
            ],
            "green green green, full, gift"
        },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_dialog_shows_each_mission_chest_and_heart_as_the_day_stands(
        int hearts, int claimed, int[] chestsTaken, string[] rows, string[] chests, string bar)
    {
        var game = GameHarness.InMenu(prepare: () =>
        {
            MissionShowcases.Prepare(hearts, [30, 3, 180 + (claimed == 3 ? 320 : 0), 0], claimed);
            Player.chestmissionclaimed = chestsTaken;
            Player.missionRefresh = claimed == 3 ? [5, 6] : [];
        });
        PopupMissionDaily dialog = game.OpenMissions();
        game.Advance(1.5f);

        Assert.Equal("Daily Missions", dialog.Node.GetAll<Label>().First(label => label.Node.ActiveInTree).Text);
        Assert.Equal(rows, dialog.Rows.Select(Look));
        Assert.Equal(chests, dialog.chests.Select(Look));
        Assert.Equal(["1", "2", "3", "4"], dialog.chests.Select(chest => chest.Node.GetAll<Label>().Single().Text));
        Assert.Equal(bar, Bar(dialog));
        Assert.Contains(
            dialog.buttonClaim.Node.Parent!.GetAll<Picture>(),
            picture => picture.Node.ActiveInTree && picture.Sprite == DailyArt.BigGift);
        Assert.Equal("Claim", dialog.buttonClaim.Label!.Text);
    }

    /// <summary>A row's bar fills with its count, and stays full above the goal (the upgrade mission's goal is 500).</summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(180, 0.36f)]
    [InlineData(500, 1f)]
    [InlineData(700, 1f)]
    public void A_rows_bar_fills_with_its_count_and_no_further_than_full(int count, float fill)
    {
        var game = Prepared(hearts: 0, progress: [0, 0, count, 0]);
        MissionDailyItem row = game.OpenMissions().Rows.Single(row => row.id == MissionDay.UpgradeMissionId);

        Assert.Equal($"{count}/500", row.statusBarFillAmount.Label.Text);
        Assert.Equal(fill, row.statusBarFillAmount.Value, tolerance: 0.001f);
    }

    /// <summary>The hearts, the bar's fill and the big gift as a player sees them.</summary>
    private static string Bar(PopupMissionDaily dialog)
    {
        string heartsShown = string.Join(' ', dialog.listIconProgress.Select(heart =>
            heart.Tint == PopupMissionDaily.HeartGreen ? "green" : heart.Tint == Rgba.White ? "white" : $"{heart.Tint}"));
        string fill = dialog.statusBarFillAmount.FillAmount switch
        {
            1 => "full",
            > 0.66f and < 0.67f => "two thirds",
            > 0.33f and < 0.34f => "a third",
            0 => "empty",
            var other => $"{other}",
        };
        bool gift = dialog.buttonClaim.Node.ActiveInTree && dialog.animIconBigGift.Enabled;
        bool halfGift = dialog.buttonClaim.Node.ActiveInTree || dialog.animIconBigGift.Enabled;
        return $"{heartsShown}, {fill}, {(gift ? "gift" : halfGift ? "half a gift" : "no gift")}";
    }

    /// <summary>
    /// A claim in the open dialog: once its flight is over the row shows it done, the next heart is lit, the chest of
    /// that heart is ready, the third heart brings the big gift, and the menu's dot follows, all with no reopening.
    /// </summary>
    [Theory]
    [InlineData(0, "green white white, a third, no gift", 0, false)]
    [InlineData(2, "green green green, full, gift", 2, true)]
    [InlineData(3, "green green green, full, gift", 3, true)]
    public void A_claim_shows_its_row_done_and_lights_the_next_heart_and_chest_as_its_flight_ends(
        int hearts, string bar, int chestOpened, bool dot)
    {
        var game = Prepared(hearts, progress: [30, 0, 0, 0]);
        PopupMissionDaily dialog = game.OpenMissions();
        MissionDailyItem row = dialog.Rows.First();
        Assert.True(Dot(game));

        game.Tap(row.buttonClaim);
        game.Advance(0.5f);
        Assert.False(game.CanTap(dialog.Rows.Last().buttonGo));
        game.Advance(3.5f);

        Assert.Equal("Happy Guests | Serve customers | 30/30 | Completed: row-done badge customer track fill-green tick", Look(row));
        Assert.Equal(bar, Bar(dialog));
        Assert.Equal($"chest-closed bright taps: rays {Chest} red-dot", Look(dialog.chests[chestOpened]));
        Assert.All(dialog.chests.Skip(chestOpened + 1), chest => Assert.Equal($"chest-closed greyed no tap: {Chest}", Look(chest)));
        Assert.Equal(dot, Dot(game));
        Assert.True(game.CanTap(dialog.Rows.Last().buttonGo));
        Assert.DoesNotContain(dialog.ParentGemEffect.GetAll<Picture>(), picture => picture.Node.ActiveInTree);
    }

    /// <summary>The rows of a menu left behind are not used again: a claim in the next menu's missions fills its bar.</summary>
    [Fact]
    public void A_claim_after_the_menu_is_loaded_again_lights_the_heart_of_the_new_menus_missions()
    {
        var game = Prepared(hearts: 0, progress: [30, 0, 0, 0]);
        game.OpenMissions();
        game.CloseAll();
        game.RevisitMenu();
        game.Advance(2);
        game.CloseAll();

        PopupMissionDaily dialog = game.OpenMissions();
        game.Tap(dialog.Rows.First().buttonClaim);
        game.Advance(4);

        Assert.Equal("green white white, a third, no gift", Bar(dialog));
        Assert.True(game.CanTap(dialog.Rows.Last().buttonGo));
    }

    /// <summary>
    /// The day ends while a claim flies, before its payment or after: the new day's rows show their missions whole and
    /// take taps, nothing of the flight is left on the screen or flies later (not even the heart of a tick that was
    /// bouncing), and a claim that was paid is paid in full.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.6f, MissionDailyItem.ClaimGems + MissionDailyItem.LateGems)]
    [InlineData(1.45f, MissionDailyItem.ClaimGems + MissionDailyItem.LateGems)]
    [InlineData(1.9f, MissionDailyItem.ClaimGems + MissionDailyItem.LateGems)]
    public void A_day_that_ends_while_a_claim_flies_leaves_the_new_rows_whole(float flown, int gems)
    {
        var game = Prepared(hearts: 0, progress: [30, 0, 0, 0]);
        int before = game.Player.gem;
        PopupMissionDaily dialog = game.OpenMissions();
        game.Tap(dialog.Rows.First().buttonClaim);
        game.Advance(flown);

        TimeMissionDaily1.Instances.TimeCurrent = 0.01;
        game.Advance(0.1f);
        for (int step = 0; step < 40; step++)
        {
            Assert.DoesNotContain(dialog.ParentGemEffect.GetAll<Picture>(), picture => picture.Node.ActiveInTree);
            game.Advance(0.1f);
        }

        Assert.Equal(gems, game.Player.gem - before);
        Assert.Equal(0, Player.amountHeart + Player.missiondailyclaimed.Sum());
        Assert.All(dialog.Rows, row =>
        {
            Assert.Equal("0/" + row.amount, row.statusBarFillAmount.Label.Text);
            Assert.EndsWith("blue video square-green arrow-right, swap taps bright", Look(row));
            Assert.True(game.CanTap(row.buttonGo));
        });
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_holly_hangs_on_the_missions_while_the_christmas_decoration_is_on(int decoration, bool shows)
    {
        var game = Prepared(hearts: 0, progress: [0, 0, 0, 0]);
        Prefs.SetInt(Config.DECORNOEL, decoration);
        PopupMissionDaily dialog = game.OpenMissions();

        Assert.Equal(shows ? 2 : 0, dialog.Node.GetAll<Picture>()
            .Count(picture => picture.Node.ActiveInTree && picture.Sprite == Art.Panels.ChristmasHolly));
    }

    /// <summary>The help button shows the rules over the dialog, every text in place; a tap beside them closes them.</summary>
    [Fact]
    public void The_rules_show_over_the_missions_and_a_tap_beside_them_closes_them()
    {
        var game = Prepared(hearts: 0, progress: [0, 0, 0, 0]);
        PopupMissionDaily dialog = game.OpenMissions();
        KitButton go = dialog.Rows.First().buttonGo;
        int shades = Shades(dialog);

        game.Tap(dialog.HelpButton);
        game.Advance(0.5f);
        Assert.Equal(
            [
                "How to Play", "Happy Guests", "Serve customers", "Claim", "Play levels to move each mission along.",
                "Finish a mission and claim gems and a heart.", "Collect three hearts to open the big gift!", "Swap",
                "Not your kind of mission? Watch a video to swap it, once for each mission.", "Tap to continue",
            ],
            dialog.HowtoPlay.Node.GetAll<Label>().Select(label => label.Text));
        Assert.Equal(Vector2.One, dialog.HowtoPlay.Node.Scale);
        Assert.False(game.CanTap(go));
        Assert.Equal(shades + 1, Shades(dialog));
        Assert.Equal(
            PopupMissionDaily.HeartGreen,
            dialog.HowtoPlay.Node.GetAll<Picture>().Single(picture => picture.Sprite == DailyArt.Heart).Tint);

        game.TapAt(dialog.HowtoPlay.Node.GetAll<Label>().Last().Node.WorldBox.Center);
        game.Advance(0.5f);
        Assert.Equal(Vector2.Zero, dialog.HowtoPlay.Node.Scale);
        Assert.True(game.CanTap(go));
        Assert.Equal(shades, Shades(dialog));
    }

    /// <summary>The dark shades shown over the menu by the dialog.</summary>
    private static int Shades(PopupMissionDaily dialog) => dialog.Node.GetAll<Shade>().Count(shade => shade.Node.ActiveInTree);
}
