/*
 * Plays a level to its win in a simulated game and checks the dialog that opens: the gold it
 * counts up, its video offer and what reaches the player's purse and save. The tests start from
 * Win, which prepares the level, signals the win and returns the driver with the open dialog. From
 * there they advance time, tap buttons and watch or skip ads, then compare the drawn texts and
 * pictures with live and saved player data. Settings the dialog depends on have to be in place
 * before the win is signalled, so tests pass them through the before callback or the other
 * arguments of Win.
 */
using Hearthlow.Game.Tests.Level;
using static Hearthlow.Game.Tests.Outcome.OutcomeDriver;
using Achievement = PanneryGame.ManagerDataGame.TypeAchievement;

namespace Hearthlow.Game.Tests.Outcome;

public sealed class WinDialogTests
{
    /// <summary>
    /// Gold is the whole win with the combo part inside it, so the dialog starts from 237 - 45 =
    /// 192 and ends on 237.
    /// </summary>
    private const int Gold = 237, ComboGold = 45;

    [Fact]
    public void The_win_is_counted_once_with_the_combo_gold_included_and_revealed_in_steps()
    {
        // The burn is set before the win is signalled, so the no-burn counter stays at 0 while the
        // other three go to 1.
        var (play, dialog) = Win(new LevelPlan { GivesKey = true }, before: level => level.isBurn = true);
        Assert.Equal($"{Gold - ComboGold}", dialog.AmountCoin.Text);
        Assert.False(play.Game.CanTap(dialog.ButtonNext));

        play.Game.AdvanceUntil(() => play.Game.CanTap(dialog.ButtonNext));

        Assert.Equal($"{Gold}", dialog.AmountCoin.Text);
        Assert.Contains(Art.Key.Name, play.Game.Pictures);
        // The saved daily figure has to be the full 237. A result of 192 would mean the combo was
        // left out, and 429 that the gold was counted again after the reveal.
        Assert.Equal(Gold, play.Saved.missiondaily[3]);
        Assert.True(play.Game.HasLogged("event_gold", $"gold_in_win_level={Gold}"));
        Achievement[] counters =
            [Achievement.EndLevel, Achievement.EndLevelNoBurn, Achievement.EndLevelNoLost, Achievement.EndLevelNoTrash];
        Assert.Equal([1, 0, 1, 1], counters.Select(counter => play.Count(counter)));
        Assert.Equal(1, play.Count(Achievement.EndLevelInDay30));
    }

    /// <summary>
    /// The combo of 45 is split by whole division into ten steps of 4, which gives 196, 200 and so
    /// on up to 232. One last change adds the remaining 5 to reach 237.
    /// </summary>
    [Fact]
    public void The_combo_gold_counts_up_in_ten_steps_and_then_by_what_is_left()
    {
        var (play, dialog) = Win();
        GameHarness game = play.Game;
        // The expected list opens with 196, not 192: in this win without a key the first step is
        // already on show when Win returns.
        List<string> shown = [dialog.AmountCoin.Text];
        // The condition doubles as a sampler. Each time it is evaluated it records the amount if
        // it differs from the last one recorded, so a skipped or repeated step changes the list.
        game.AdvanceUntil(() =>
        {
            if (shown[^1] != dialog.AmountCoin.Text)
            {
                shown.Add(dialog.AmountCoin.Text);
            }

            return game.CanTap(dialog.ButtonNext);
        });

        int[] steps = [.. Enumerable.Range(1, 10).Select(step => Gold - ComboGold + (4 * step)), Gold];
        Assert.Equal([.. steps.Select(amount => $"{amount}")], shown);
    }

    /// <summary>
    /// The multiple is the ladder plus one, so ladder 2 pays 3 * 237 = 711. A video taken on ladder
    /// 3 sends the ladder back to 1, while on 1 or 2 it stays where it was.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    public void A_video_pays_its_multiple_once_even_if_the_game_is_killed_afterwards(int ladder, int ladderAfter)
    {
        var (play, dialog) = Win(ladder: ladder);
        GameHarness game = play.Game;
        // Both baselines are read with the dialog already open. The purse does not hold the win
        // yet, so it later grows by the full multiple. The earned count grows only by the extra,
        // 474 on ladder 2.
        int purse = game.Player.Coin;
        int earned = play.Count(Achievement.EarnCoin);
        game.AdvanceUntil(() => game.CanTap(dialog.ButtonX2Video));
        Assert.Contains($"X{ladder + 1} Gold", game.Texts);

        // The second tap must not pay again or use up another video, so the allowance of 2 has to
        // end at 1.
        game.DoubleTap(dialog.ButtonX2Video);
        game.WatchAd();
        game.Advance(3);

        Assert.Equal($"{Gold * (ladder + 1)}", dialog.AmountCoin.Text);
        Assert.Equal(earned + (Gold * ladder), play.Count(Achievement.EarnCoin));
        Assert.Equal((false, true, 1), (game.CanTap(dialog.ButtonX2Video), game.CanTap(dialog.ButtonNext), VideosLeft));
        // Next has not been tapped at this point, so the gold and the ladder can only come back if
        // the payment itself saved them.
        game.RestartAfterKill();
        game.Run(Stagehand.EnterQuietMenu());
        Assert.Equal((purse + (Gold * (ladder + 1)), ladderAfter), (game.Player.Coin, game.Player.valueXNWin));
    }

    /// <summary>
    /// Tapping Next normally moves the ladder up. After a video it must not: 2 stays 2, and the 1
    /// that followed from 3 does not become 2.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    public void After_a_video_Next_stands_alone_and_leaves_the_ladder_where_the_video_put_it(
        int ladder, int ladderAfter)
    {
        var (play, dialog) = Win(ladder: ladder);
        GameHarness game = play.Game;
        game.AdvanceUntil(() => game.CanTap(dialog.ButtonNext));
        // The opening confetti needs time to die out, otherwise the check after the video could
        // not tell a new burst from the old one.
        game.Advance(1.5f);
        Assert.DoesNotContain(Confetti(dialog), confetti => confetti.Count > 0);

        game.Tap(dialog.ButtonX2Video);
        game.WatchAd();
        game.Advance(1);
        Assert.Contains(Confetti(dialog), confetti => confetti.Count > 0);
        game.Advance(2);
        // Next moves to the middle once the offer is gone; while both buttons are shown it stands
        // at -120.
        Assert.Equal(0, dialog.ButtonNext.Node.X);

        int purse = game.Player.Coin;
        game.Tap(dialog.ButtonNext);
        game.AwaitMenu();

        // The purse on the player is still unchanged on arrival in the menu, and the saved total
        // is compared only after the flight of gold has ended.
        Assert.Equal(purse, game.Player.Coin);
        game.AdvanceUntil(() => EffectGoldGem.Instance!.isEffectDone);
        game.Advance(2);
        Assert.Equal((purse + (Gold * (ladder + 1)), ladderAfter), (play.Saved.Coin, play.Saved.valueXNWin));
    }

    /// <summary>
    /// The kill follows the tap with no time advanced in the test between them, so the step from 1
    /// to 2 must be written by the tap and not by a later scene.
    /// </summary>
    [Fact]
    public void The_ladders_climb_is_saved_with_the_tap_on_Next()
    {
        var (play, dialog) = Win(ladder: 1);
        play.Game.AdvanceUntil(() => play.Game.CanTap(dialog.ButtonNext));
        play.Game.Tap(dialog.ButtonNext);

        play.Game.RestartAfterKill();

        Assert.Equal(2, play.Game.Player.valueXNWin);
    }

    /// <summary>
    /// After a skipped ad the amount stays at 237, both videos remain and the button can be tapped
    /// again.
    /// </summary>
    [Fact]
    public void A_skipped_video_pays_nothing_and_leaves_the_offer_open()
    {
        var (play, dialog) = Win();
        play.Game.AdvanceUntil(() => play.Game.CanTap(dialog.ButtonNext));

        play.Game.Tap(dialog.ButtonX2Video);
        play.Game.SkipAd();
        play.Game.Advance(0.5f);

        Assert.Equal(($"{Gold}", 2), (dialog.AmountCoin.Text, VideosLeft));
        Assert.True(play.Game.CanTap(dialog.ButtonX2Video));
    }

    /// <summary>
    /// Both cases have no videos left. Level 10 gets no offer, while level 1 gets one all the same.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(1, true)]
    public void Without_an_allowance_only_a_beginner_is_offered_the_video(int level, bool isOffered)
    {
        var (play, dialog) = Win(new LevelPlan { Jump = new(level) }, videos: 0);
        play.Game.AdvanceUntil(() => play.Game.CanTap(dialog.ButtonNext));
        Assert.Equal(isOffered, play.Game.CanTap(dialog.ButtonX2Video));
    }

    /// <summary>
    /// Next raises the ladder by one and stops at 3, while Home leaves it alone. The gold ends up
    /// in the purse either way, but with Next it is held back until the flight in the menu.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 2)]
    [InlineData(true, 2, 3)]
    [InlineData(true, 3, 3)]
    [InlineData(false, 2, 2)]
    public void Next_climbs_the_ladder_and_the_gold_waits_for_its_flight(bool next, int ladder, int ladderAfter)
    {
        var (play, dialog) = Win(ladder: ladder);
        GameHarness game = play.Game;
        int purse = game.Player.Coin;
        ManagerDataGame.IsUpBtnLose = GameManager.Instance.IsOpenUpgrade = true;
        game.AdvanceUntil(() => game.CanTap(dialog.ButtonNext));

        // A double tap must count as one: from ladder 1 the result is 2, not 3.
        game.DoubleTap(next ? dialog.ButtonNext : dialog.ButtonHome);
        game.AwaitMenu();
        game.Advance(1);

        // One second into the menu, Next has its gold effect still running and has cleared
        // IsUpBtnLose. Home has no effect pending and leaves the flag set.
        Assert.Equal((!next, !next), (EffectGoldGem.Instance!.isEffectDone, ManagerDataGame.IsUpBtnLose));
        Assert.Equal(next ? purse : purse + Gold, game.Player.Coin);
        game.Advance(3);
        Assert.Equal((purse + Gold, ladderAfter), (play.Saved.Coin, game.Player.valueXNWin));
    }

    /// <summary>
    /// The sign appears only if the current event is also flagged as running. In the third case the
    /// piggy bank is current but the flag set is the cake event's, so no number is visible. The
    /// free chest goes from 7 keys to 8 and the cake event from 5 wins to 6, while a bank already
    /// at its limit reads Full.
    /// </summary>
    [Theory]
    [InlineData(EVENTPOPUP.FREECHEST, KeySave.TimeFreeChestEvent, "8")]
    [InlineData(EVENTPOPUP.PIGGYBANK, KeySave.TimePiggyBank, "14")]
    [InlineData(EVENTPOPUP.PIGGYBANK, KeySave.TimeCakeOclock, null)]
    [InlineData(EVENTPOPUP.CAKEOCLOCK, KeySave.TimeCakeOclock, "6")]
    [InlineData(EVENTPOPUP.PIGGYBANK, KeySave.TimePiggyBank, "Full", LevelRewards.PiggyBankLimit)]
    public void A_running_side_event_shows_its_gain_and_does_not_hold_up_the_menu(
        EVENTPOPUP sideEvent, string runFlag, string? shown, int piggyBank = 0)
    {
        var (play, dialog) = Win(new LevelPlan { GivesKey = true }, before: level =>
        {
            EventsManager.eventPopupCurrent = sideEvent;
            // Clearing this flag has to come before setting runFlag, because in the piggy bank
            // cases both are the same key and the reverse order would switch the event off.
            Prefs.SetInt(KeySave.TimePiggyBank, 0);
            Prefs.SetInt(runFlag, 1);
            (MapProgress.Player.keyFCE, level.gemPiggyCombo) = (7, 4);
            (MapProgress.Player.winCakeOclock, MapProgress.Player.gemPiggyBank) = (5, piggyBank);
        });
        play.Game.Advance(6);

        // SingleOrDefault gives null when no label is visible and throws if two are, so the test
        // also holds the signs to one number at a time.
        Label? number = dialog.SideEvents.Node.GetAll<Label>().SingleOrDefault(label => label.Node.IsVisible);
        Assert.Equal(shown, number?.Text);
        play.Game.Tap(dialog.ButtonNext);
        play.Game.AwaitMenu();
        play.Game.AdvanceUntil(() => EffectGoldGem.Instance!.isEffectDone);
    }

    [Theory]
    [InlineData(true, "7", "8")]
    [InlineData(false, "7")]
    public void The_free_chests_count_takes_the_won_key_only_when_it_has_flown_in(bool key, params string[] counts)
    {
        var (play, dialog) = Win(new LevelPlan { GivesKey = key }, before: _ =>
        {
            EventsManager.eventPopupCurrent = EVENTPOPUP.FREECHEST;
            Prefs.SetInt(KeySave.TimeFreeChestEvent, 1);
            MapProgress.Player.keyFCE = 7;
        });
        Node signs = dialog.SideEvents.Node;
        List<string> shown = [];
        int mostKeys = 0;
        // The game is stepped frame by frame because the key's flight is a passing state that a
        // single long advance would jump over.
        for (float seconds = 0; seconds < 7; seconds += GameHarness.FrameStep)
        {
            play.Game.Step();
            Label? count = signs.GetAll<Label>().SingleOrDefault(label => label.Node.IsVisible);
            if (count is not null && shown.LastOrDefault() != count.Text)
            {
                shown.Add(count.Text);
            }

            mostKeys = Math.Max(mostKeys, Keys());
        }

        Assert.Equal(counts, shown);
        // A won key brings a second key picture into view during its flight, and it is gone again
        // once the count has taken it. Without one, the sign's own key is the only picture
        // throughout.
        Assert.Equal((key ? 2 : 1, 1), (mostKeys, Keys()));

        int Keys() => signs.GetAll<Picture>().Count(picture => picture.Node.IsVisible && picture.Sprite == Art.Key);
    }

    /// <summary>
    /// The first case has a combo, a key and two lost bonuses. The second has none of these, and
    /// its videos value of -1 stands for a player marked as not paying, who sees no line about
    /// videos left.
    /// </summary>
    [Theory]
    [InlineData(true, ComboGold, 2, 2)]
    [InlineData(false, 0, 1, -1)]
    public void The_panel_shows_the_combo_the_key_the_stars_and_what_the_video_would_add(
        bool key, int combo, int land, int videos)
    {
        var (play, dialog) = Win(new LevelPlan { GivesKey = key }, ladder: 2, videos: Math.Max(videos, 0), combo: combo,
            early: true, before: level =>
            {
                MapProgress.Player.Land = land;
                // A kitchen loop is started on purpose, so that the later check on unmuted loops
                // proves the win silences it.
                AudioManager.Instance.Sfx_Fall_Water.PlayLoop();
                if (videos < 0)
                {
                    RevenueOptimizeManager.Instance.UserCurrentRevenue = RevenueOptimizeManager.UserRevenue.UserNotPaid;
                }
                else
                {
                    // A messy win: a customer was lost and food thrown away, each forgiven by a second chance.
                    string[] breaches = ["isLostCus", "isTrash"];
                    // The flags are set by reflection with their names as strings, so renaming
                    // either property breaks this at run time and not at compile time.
                    Array.ForEach(breaches, flag => typeof(GameplayManager).GetProperty(flag)!.SetValue(level, true));
                }
            });
        GameHarness game = play.Game;
        game.Step(2);
        Assert.Equal($"{Gold - combo}", dialog.AmountCoin.Text);
        // The amount label already holds its text but is not drawn yet. It appears within the next
        // 0.8 seconds, together with the burst behind it.
        Assert.DoesNotContain(dialog.AmountCoin.Text, game.Texts);
        Assert.DoesNotContain(Art.Key.Name, game.Pictures);
        Assert.Contains("victory", game.SoundsPlayed);
        Assert.DoesNotContain(game.World.Sounds.Loops, loop => !loop.Muted && !loop.Sound.StartsWith("music"));
        Assert.Contains(Confetti(dialog), confetti => confetti.Count > 0);
        ParticleEmitter goldBurst = GoldBurst(dialog);
        Assert.Equal(0, goldBurst.Count);

        game.Advance(0.8f);
        Assert.Equal(combo > 0, game.Texts.Contains($"Combo +{combo}"));
        Assert.Equal($"{Gold - combo}", dialog.AmountCoin.Text);
        Assert.Contains(dialog.AmountCoin.Text, game.Texts);
        Assert.True(goldBurst.Count > 0);
        game.AdvanceUntil(() => game.CanTap(dialog.ButtonNext));

        // The coin sound plays once as the gold lands and once more for the combo, if there is
        // one.
        Assert.Equal(combo > 0 ? 2 : 1, game.SoundsPlayed.Count(sound => sound == "drop-coin"));
        Assert.Contains($"{Gold}", game.Texts);
        Assert.All(["Level complete!", ManagerDataGame.StrLevel, "Next"], text => Assert.Contains(text, game.Texts));
        Assert.Equal(key, game.Texts.Contains("+1"));
        Achievement[] counters =
            [Achievement.EndLevel, Achievement.EndLevelNoBurn, Achievement.EndLevelNoLost, Achievement.EndLevelNoTrash];
        Assert.Equal(videos < 0 ? [1, 1, 1, 1] : [1, 1, 0, 0], counters.Select(counter => play.Count(counter)));
        Assert.Contains(Kit.LandGold.Name, game.Pictures);
        Assert.Equal(3, game.Pictures.Count(picture => picture == OutcomeArt.StarSocket.Name));
        Assert.Equal(
            2, dialog.Node.GetAll<ParticleEmitter>().Count(burst => burst.Burst == 18 && burst.Node.IsVisible));

        Assert.Equal($"{Gold}", dialog.AmountCoin.Text);
        Assert.DoesNotContain($"Combo +{combo}", game.Texts);
        // On ladder 2 the button names the full multiple, X3, but the figure beside it is only
        // what the video adds: 2 * 237 = 474.
        Assert.Contains($"+{Gold * 2}", game.Texts);
        Assert.Contains("X3 Gold", game.Texts);
        Assert.Equal(
            videos >= 0 ? [$"Videos left today: {videos}"] : [],
            game.Texts.Where(text => text.StartsWith("Videos left", StringComparison.Ordinal)));
        Assert.Equal(
            (1, 1),
            (game.Player.GetStar(play.Level.Level), game.Pictures.Count(picture => picture == OutcomeArt.Star.Name)));
        Assert.Equal(key, game.Pictures.Contains(Art.Key.Name));
        Assert.Contains((land == 2 ? OutcomeArt.GoldHeapLand2 : OutcomeArt.GoldHeap).Name, game.Pictures);
        // With a key beside it the amount moves 84 to the left; alone it stays centred.
        Assert.Equal(key ? -84 : 0, dialog.AmountCoin.Node.WorldPosition.X, 0.5f);
        Assert.Equal((-120, 120), (dialog.ButtonNext.Node.X, dialog.ButtonX2Video.Node.X));
    }

    /// <summary>
    /// Confetti emitters are told apart from the others by their burst size of 80, so this number
    /// has to follow the dialog's.
    /// </summary>
    private static IEnumerable<ParticleEmitter> Confetti(PopupEndLevel dialog) =>
        dialog.Node.GetAll<ParticleEmitter>().Where(confetti => confetti.Burst == 80);

    /// <summary>The burst of stars behind the gold, which plays as the gold lands and as gold is added.</summary>
    private static ParticleEmitter GoldBurst(PopupEndLevel dialog)
    {
        // Climbs from the amount label to the nearest ancestor with a bursting emitter below it.
        // Stopping at the nearest keeps the dialog's other bursts out, and Single throws if that
        // ancestor holds more than one.
        Node gold = dialog.AmountCoin.Node;
        while (!gold.GetAll<ParticleEmitter>().Any(burst => burst.Burst > 0))
        {
            gold = gold.Parent!;
        }

        return gold.GetAll<ParticleEmitter>().Single(burst => burst.Burst > 0);
    }

    /// <summary>
    /// Adds the gold in two parts that always total 237, the second marked as combo and left out
    /// when combo is 0. The before callback runs last, just ahead of the win signal, so it can
    /// override anything set here. With early the dialog is returned as soon as it is listed, which
    /// lets a test watch its opening.
    /// </summary>
    private static (LevelDriver Play, PopupEndLevel Dialog) Win(
        LevelPlan? plan = null, int ladder = 1, int videos = 2, Action<GameplayManager>? before = null,
        int combo = ComboGold, bool early = false)
    {
        var play = new LevelDriver(plan ?? new LevelPlan());
        LimitVideos(videos);
        play.Game.Player.valueXNWin = ladder;
        play.Level.AddGold(Gold - combo);
        if (combo > 0)
        {
            play.Level.AddGold(combo, forCombo: true);
        }

        before?.Invoke(play.Level);
        LevelSignal.Win();
        if (early)
        {
            // As it opens, before it comes to rest.
            play.Game.AdvanceUntil(() => play.Game.Dialogs.Contains(PopupManager.labels.PopupEndLevel));
            return (play, play.Game.Find<PopupEndLevel>());
        }

        return (play, play.Game.AwaitDialog<PopupEndLevel>());
    }
}
