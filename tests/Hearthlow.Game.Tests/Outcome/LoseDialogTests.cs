using Hearthlow.Game.Tests.Level;
using static Hearthlow.Game.Tests.Outcome.OutcomeDriver;
using Id = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Outcome;

public sealed class LoseDialogTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void It_shows_the_shortfall_and_leads_to_the_menu_or_the_upgrades(bool upgrade, int restaurant)
    {
        var (play, dialog) = Lose();
        Assert.Equal(0, GameTime.Scale);
        Assert.Contains("fail-popup", play.Game.SoundsPlayed);
        Assert.Contains("So close! Only 50 short of the target.", play.Game.Texts);

        play.Game.DoubleTap(upgrade ? dialog.BtnUpgrade : dialog.BtnHome);
        play.Game.Advance(0.3f);
        play.Game.Tap(play.Display.Pudding7);
        play.Game.AwaitMenu();

        Assert.Equal((upgrade, restaurant), (ManagerDataGame.IsUpBtnLose, ManagerDataGame.NumberRestaurant));
        Assert.Equal(2, play.Game.Player.boosters[6]);
    }

    [Fact]
    public void A_retry_charges_one_energy_and_only_the_boosters_chosen_for_it()
    {
        var (play, dialog) = Lose();
        GameHarness game = play.Game;
        int energy = game.Player.Energy;

        game.DoubleTap(dialog.BtnReplay);
        var retry = game.AwaitDialog<PopupLevel>();
        Assert.Equal([Id.PopupLevel], game.Dialogs);
        Assert.False(PopupManager.Instance.LoadingPopupOb!.Active);
        game.Tap(retry.BoosterSlots.Slots[1]);
        game.AdvanceUntil(() => game.CanTap(retry.BtnPlay));
        game.DoubleTap(retry.BtnPlay);

        play.AssertRunning();
        Assert.Equal([false, true, false, false], play.Display.Boosters.Select(marker => marker.Active));
        Assert.Equal((energy - 1, 2, 1), (play.Saved.Energy, game.Player.boosters[0], game.Player.boosters[1]));
    }

    [Fact]
    public void The_video_offer_of_a_retry_counts_down_from_one_second_in_and_then_gives_way_to_plain_play()
    {
        var (play, dialog) = Lose();
        GameHarness game = play.Game;
        game.DoubleTap(dialog.BtnReplay);
        var retry = game.AwaitDialog<PopupLevel>();
        Assert.True(retry.btnPlayBooster.Node.Active);

        List<string> counts = [];
        for (int frame = 0; frame < 9 / GameHarness.FrameStep && retry.btnPlayBooster.Node.Active; frame++)
        {
            game.Step();
            if (game.Texts.LastOrDefault(text => text.StartsWith("(-", StringComparison.Ordinal)) is { } count
                && counts.LastOrDefault() != count)
            {
                counts.Add(count);
            }
        }

        Assert.Equal(["(-6)", "(-5)", "(-4)", "(-3)", "(-2)", "(-1)"], counts);
        Assert.True(retry.BtnPlay.Node.Active);
    }

    [Fact]
    public void A_level_lost_on_its_rule_after_its_target_ticks_the_target_and_crosses_the_rule()
    {
        var play = new LevelDriver(new LevelPlan
        {
            Gold = 250,
            Forbids = [SideMission.Burn],
            Adjust = () => SetPurse(gems: 0, boosters: 1),
        });
        play.Level.AddGold(250);
        play.Game.Step();
        Assert.True(play.Display.IsQuestDone);
        play.AwaitCustomer();
        play.StartPatty();
        play.Game.DoubleTap(play.Game.AwaitDialog<PopupFailMission>(limit: 60).objClose);
        var dialog = play.Game.AwaitDialog<PopupFailLevel>();
        play.Game.Advance(3);

        var marks = dialog.Node.GetAll<Picture>().Where(mark => mark.Node.IsVisible).Select(mark => mark.Sprite).ToList();
        Assert.Equal(1, marks.Count(sprite => sprite == ManagerDataGame.Instance.assetHolder.Tick));
        Assert.Equal(1, marks.Count(sprite => sprite == ManagerDataGame.Instance.assetHolder.X));
        Assert.Contains("This level's special rule was broken. You'll get it next time!", play.Game.Texts);
    }

    [Theory]
    [InlineData(150, "So close! Only 50 short of the target.")]
    [InlineData(149, "51 short of the target. Upgrades will help!")]
    [InlineData(200, "Not this time, chef. Have another go!")]
    public void The_advice_turns_at_three_quarters_of_the_target_and_the_panel_marks_what_was_reached(
        int gold, string advice)
    {
        var play = new LevelDriver(new LevelPlan { Gold = 200, Adjust = () => SetPurse(gems: 0) });
        play.Level.AddGold(gold);
        LevelSignal.Fail(LevelSignal.Lost);
        var dialog = play.Game.AwaitDialog<PopupFailLevel>();
        play.Game.Advance(3);

        Assert.Contains(advice, play.Game.Texts);
        string[] shown = [ManagerDataGame.StrLevel, "Retry", "Upgrade", "Target"];
        Assert.All(shown, text => Assert.Contains(text, play.Game.Texts));
        Assert.DoesNotContain("Special rule", play.Game.Texts);
        var marks = dialog.Node.GetAll<Picture>().Where(mark => mark.Node.IsVisible).Select(mark => mark.Sprite);
        SpriteAssetHolder assets = ManagerDataGame.Instance.assetHolder;
        Assert.Equal(1, marks.Count(sprite => sprite == (gold < 200 ? assets.X : assets.Tick)));
        Assert.Contains(play.Display.Icon258.Sprite, marks);
    }

    [Fact]
    public void A_level_lost_on_its_target_with_its_rule_kept_crosses_the_target_and_ticks_the_rule_under_the_rain()
    {
        var play = new LevelDriver(new LevelPlan
        {
            Gold = 200,
            Forbids = [SideMission.Trash],
            Adjust = () => SetPurse(gems: 0),
        });
        play.Level.AddGold(100);
        LevelSignal.Fail(LevelSignal.Lost);
        var dialog = play.Game.AwaitDialog<PopupFailLevel>();
        play.Game.Advance(3);

        var marks = dialog.Node.GetAll<Picture>().Where(mark => mark.Node.IsVisible).Select(mark => mark.Sprite).ToList();
        SpriteAssetHolder assets = ManagerDataGame.Instance.assetHolder;
        Assert.Equal((1, 1), (marks.Count(sprite => sprite == assets.X), marks.Count(sprite => sprite == assets.Tick)));
        Assert.Contains(play.Display.Icon467.Sprite, marks);
        Assert.Contains("Special rule", play.Game.Texts);
        Assert.Contains(OutcomeArt.Raindrop.Name, play.Game.Pictures);
    }

    private static (LevelDriver Play, PopupFailLevel Dialog) Lose()
    {
        var play = new LevelDriver(new LevelPlan
        {
            Jump = new(Level: 15),
            Gold = 250,
            Boosters = [BOOSTER.Booster1],
            Adjust = () => SetPurse(gems: 0, boosters: 2),
        });
        play.Level.AddGold(200);
        LevelSignal.Fail(LevelSignal.Lost);
        return (play, play.Game.AwaitDialog<PopupFailLevel>());
    }
}
