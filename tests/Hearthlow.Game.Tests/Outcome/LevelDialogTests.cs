using Hearthlow.Game.Tests.Level;
using Hearthlow.Game.Tests.Map;
using static Hearthlow.Game.Tests.Map.SeasonDriver;

namespace Hearthlow.Game.Tests.Outcome;

/// <summary>What the dialogs that hold a level share: their dress, their videos and the sound they give back.</summary>
public sealed class LevelDialogTests
{
    [Theory]
    [InlineData(PLAYMODE.NormalMode)]
    [InlineData(PLAYMODE.HalloweenMode)]
    [InlineData(PLAYMODE.NoelMode)]
    public void The_pause_wears_the_frame_of_the_season_that_is_played(PLAYMODE mode)
    {
        LevelDriver play = new(new LevelPlan());
        if (mode != PLAYMODE.NormalMode)
        {
            play.Game.Run(LevelJump.To(mode == PLAYMODE.HalloweenMode ? Restaurant.Halloween : Restaurant.Christmas)
                .Enter(() => { }));
        }

        PopupPause pause = play.Pause();

        DialogTheme theme = mode switch
        {
            PLAYMODE.HalloweenMode => DialogTheme.Halloween,
            PLAYMODE.NoelMode => DialogTheme.Christmas,
            _ => DialogTheme.Of(Hue.Teal),
        };
        Sprite frame = theme.Panel;
        Assert.Equal(theme.Ribbon.Ribbon, pause.Node.GetAll<DialogFrame>().First().Ribbon!.Sprite);
        Assert.Equal(
            [frame],
            pause.Node.GetAll<Picture>()
                .Where(picture => picture.Node.IsVisible && picture.Sprite is { } sprite && IsPanel(sprite))
                .Select(picture => picture.Sprite!)
                .Distinct());

        static bool IsPanel(Sprite sprite) =>
            sprite == DialogTheme.Regular.Panel || sprite == DialogTheme.Halloween.Panel
            || sprite == DialogTheme.Christmas.Panel;
    }

    [Fact]
    public void A_second_chance_lets_the_kitchen_be_heard_again()
    {
        var play = new LevelDriver(new LevelPlan
        {
            Gold = 500,
            Forbids = [SideMission.Burn],
            Adjust = () =>
            {
                OutcomeDriver.SetPurse(gems: 100);
                DelegateManager.OnWinLoseCallback += (_, _) => AudioManager.Instance.Sfx_Fall_Water.PlayLoop();
            },
        });
        play.AwaitCustomer();
        play.StartPatty();
        PopupFailMission dialog = play.Game.AwaitDialog<PopupFailMission>(limit: 60);
        Assert.DoesNotContain(play.Game.World.Sounds.Loops, loop => !loop.Muted && !loop.Sound.StartsWith("music"));

        play.Game.Tap(dialog.buttonBuy);

        play.AssertRunning();
        Assert.Contains(play.Game.World.Sounds.Loops, loop => !loop.Muted && loop.Sound == "fall-water");
    }

    [Fact]
    public void A_tap_as_the_video_closes_waits_for_its_reward()
    {
        var play = new LevelDriver(new LevelPlan());
        OutcomeDriver.LimitVideos(2);
        play.Level.AddGold(100);
        LevelSignal.Win();
        GameHarness game = play.Game;
        PopupEndLevel dialog = game.AwaitDialog<PopupEndLevel>(limit: 30);
        game.AdvanceUntil(() => game.CanTap(dialog.ButtonX2Video) && game.CanTap(dialog.ButtonNext));
        Vector2 next = dialog.ButtonNext.Node.WorldPosition;

        game.Tap(dialog.ButtonX2Video);
        AdvertisementSheet sheet = game.Find<AdvertisementSheet>();
        game.AdvanceUntil(() => sheet.IsOver);
        game.Tap(sheet.DoneButton);
        game.TapAt(next);
        game.Advance(1);

        Assert.Contains(PopupManager.labels.PopupEndLevel, game.Dialogs);
        Assert.True(game.CanTap(dialog.ButtonNext));
    }

    [Fact]
    public void After_a_video_that_cannot_be_shown_the_offers_slide_still_swallows_taps()
    {
        var play = new LevelDriver(new LevelPlan
        {
            Gold = 500,
            Seconds = 4,
            Patience = 3,
            Adjust = () =>
            {
                OutcomeDriver.SetPurse(gems: 60);
                ((LocalAdvertising)GameServices.Advertising).HasFill = false;
            },
        });
        OutcomeDriver.LimitVideos(3);
        GameHarness game = play.Game;
        ContinueDialog dialog = game.AwaitDialog<ContinueDialog>(limit: 60);
        game.AdvanceUntil(() => game.CanTap(dialog.buttonBuy));
        Vector2 buy = dialog.buttonBuy.Node.WorldPosition;

        game.Tap(dialog.buttonBuy);
        Assert.Contains(Localization.Text("toask", 3), game.Texts);
        game.Advance(0.2f);
        game.Tap(dialog.TabRight);
        game.Advance(0.4f);
        Assert.False(game.CanTap(dialog.buttonBuy));
        game.TapAt(buy);
        game.Advance(1);

        Assert.False(game.IsSheetOpen);
        Assert.Equal((ContinueDialog.PaidTab, "+30 seconds"), (dialog.TypeItem, dialog.buttonBuy.Label!.Text));
        Assert.True(play.Level.isFail);
    }

    [Fact]
    public void A_retry_after_a_lost_christmas_level_opens_the_level_panel_even_without_a_video()
    {
        var game = GameHarness.InMenu(OpenLevel, () =>
        {
            ManagerDataGame.Instance.PlayerData.curLevelNoel = 8;
            ((LocalAdvertising)GameServices.Advertising).HasFill = false;
        });
        game.AwaitServices();
        game.PlayFrom(game.EnterChristmas().ListLevels[7]);
        GameplayManager.Instance.FailLevel(false);
        game.Answer(dialog => dialog.BtnNoticeOk);

        game.Answer(dialog => dialog.BtnRetry);

        game.AwaitDialog<PopupLevel>();
        Assert.Contains(Localization.Text("toask", 3), game.Texts);
        Assert.False(game.Find<WinEventPopup>().Node.IsVisible);
    }
}
