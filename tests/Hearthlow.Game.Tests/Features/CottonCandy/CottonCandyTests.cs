using Id = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Features.CottonCandy;

public sealed class CottonCandyTests
{
    private static ManagerDataGame.PlayerDataSave Player => ManagerDataGame.Instance.PlayerData;

    private static PopupCaramen Dialog => PopupCaramen.Instance!;

    [Fact]
    public void Collect_adds_one_batch_after_its_flight_however_often_it_is_tapped_and_starts_the_next()
    {
        var game = Open(stock: 0, machineLevel: 0, making: false, taught: false);

        game.DoubleTap(Dialog.buttonCollect);
        Assert.Equal(0, Saved(game).Stock);
        game.Advance(1.5f);

        Assert.Equal((5, true), (Saved(game).Stock, CottonCandyMaker.IsMaking));
        Assert.Equal(1, Prefs.GetInt(CottonCandyMaker.OPEN_FIRST_CANDY));
        Assert.Equal("5/25", Dialog.txtCandyCollect.Text);
        Assert.True(Dialog.buttonGetGem.Node.Active && Dialog.objTime.Active);
    }

    [Fact]
    public void Near_the_capacity_the_notice_offers_to_fill_the_stock_to_the_brim()
    {
        var game = Open(stock: 22, machineLevel: 0, making: false);

        game.Tap(Dialog.buttonCollect);
        game.Advance(0.6f);
        Assert.True(Dialog.tabMissNotif.Active && Dialog.popupNotif.Active);
        Assert.Equal(("22/25", "+3"), (Dialog.txtAmountProgressNotif.Text, Dialog.txtAmountNotif.Text));

        game.TapText("Collect");
        Assert.Equal((25, true), (Saved(game).Stock, CottonCandyMaker.IsMaking));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_stock_refuses_a_batch_and_a_stock_above_the_capacity_is_never_cut(bool making)
    {
        var game = Open(stock: 40, machineLevel: 0, making, gems: 100);

        game.Tap(making ? Dialog.buttonGetGem : Dialog.buttonCollect);
        game.Advance(0.6f);
        Assert.True(Dialog.tabFullNotif.Active);
        game.Tap(Dialog.popupNotif.Children[1].GetAll<KitButton>().First(button => button.Label?.Text == "Upgrade"));
        game.Advance(0.3f);
        Assert.True(Dialog.tabUpgrade.Active);
        Dialog.OnClickCloseBtn();
        game.Advance(1);

        Assert.Equal((40, 100, making), (Saved(game).Stock, Saved(game).Gems, CottonCandyMaker.IsMaking));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_batch_for_gems_is_paid_once_in_the_frame_of_the_tap_and_fills_only_to_the_capacity(bool quits)
    {
        var game = Open(stock: 24, machineLevel: 0, making: true, gems: 100);

        game.DoubleTap(Dialog.buttonGetGem);
        Assert.Equal((25, 60), (Saved(game).Stock, Saved(game).Gems));
        Assert.Equal("60", ScreenMainMenu.Instance!.Balances.Gems.Label.Text);
        if (quits)
        {
            game.Restart();
            game.Run(Stagehand.EnterQuietMenu());
        }

        game.Advance(2);
        Assert.Equal((25, 60, true), (Saved(game).Stock, Saved(game).Gems, CottonCandyMaker.IsMaking));
    }

    [Fact]
    public void The_video_bonus_comes_once_a_batch_and_again_after_a_batch_for_gems()
    {
        var game = Open(stock: 3, machineLevel: 0, making: true, gems: 100);
        game.AwaitServices();

        game.Tap(Dialog.buttonClaimTime);
        game.WatchAd();
        Assert.Equal(5, Saved(game).Stock);
        Assert.False(Dialog.buttonClaimTime.Node.Active);
        Dialog.ButtonSkipTime();
        Assert.False(game.IsSheetOpen);

        game.Tap(Dialog.buttonGetGem);
        game.Advance(1.5f);
        Assert.Equal(10, Saved(game).Stock);
        Assert.True(Dialog.buttonClaimTime.Node.Active);
    }

    [Fact]
    public void Batches_follow_the_clock_across_restarts_and_each_is_collected_once()
    {
        var game = Open(stock: 0, machineLevel: 1, making: false);
        var collected = new List<int>();

        for (var batch = 0; batch < 3; batch++)
        {
            Assert.False(CottonCandyMaker.IsMaking);
            game.Tap(Dialog.buttonCollect);
            game.Advance(1.5f);
            collected.Add(Saved(game).Stock);

            game.Restart(TimeSpan.FromMinutes(70));
            Reopen(game);
            Assert.True(CottonCandyMaker.IsMaking);
            game.Restart(TimeSpan.FromMinutes(55));
            Reopen(game);
        }

        Assert.Equal([7, 14, 21], collected);
        Assert.False(CottonCandyMaker.IsMaking);
        Assert.Equal(21, Saved(game).Stock);
    }

    [Fact]
    public void An_upgrade_charges_once_waits_for_a_ready_batch_and_stops_at_the_top()
    {
        var game = Open(stock: 0, machineLevel: 0, making: true, gems: 100);
        Dialog.toggleUpgrade.IsOn = true;
        game.Step();

        game.DoubleTap(Dialog.buttonUpgrade);
        Assert.Equal((1, 0), (Saved(game).MachineLevel, Saved(game).Gems));
        game.Advance(4.5f);
        Assert.Equal("Lv2", Dialog.txtLevel.Text);
        Assert.Equal(2, Dialog.itemProgress.Count(pip => pip.Node.Active));

        (Player.levelCandy, Player.Gem) = (CottonCandyMaker.TopLevel, 1000);
        ManagerDataGame.Instance.SavePlayerData();
        Dialog.ButtonUpgrade();
        Assert.Equal((6, 1000), (Saved(game).MachineLevel, Saved(game).Gems));

        (Player.levelCandy, CottonCandyMaker.IsMaking) = (2, false);
        ManagerDataGame.Instance.SavePlayerData();
        game.Step();
        Dialog.ButtonUpgrade();
        Assert.Equal((true, true), (Dialog.popupNotif.Active, Dialog.tabFullNotif.Active));
        Assert.Equal(2, Saved(game).MachineLevel);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_first_lesson_shows_only_while_a_batch_waits(bool making, bool shows)
    {
        var game = Open(stock: 0, machineLevel: 0, making, taught: false);
        game.Advance(1.2f);

        Assert.Equal(shows, Dialog.tutCottonCandy.Active);
        Assert.Equal(!making, game.CanTap(Dialog.buttonCollect));
    }

    [Theory]
    [InlineData(17, 0, false, "")]
    [InlineData(18, 0, false, "5")]
    [InlineData(18, 3, false, "11")]
    [InlineData(18, 3, true, "")]
    public void The_menu_button_opens_at_level_eighteen_and_shows_the_batch_that_waits(
        int level, int machineLevel, bool making, string badge)
    {
        var game = GameHarness.InMenu(level, () => (Player.levelCandy, Player.ListTutMenu[TutManagerMenu.CottonCandyFlag]) = (machineLevel, 1));
        CottonCandyMaker.IsMaking = making;
        game.Step();

        ButtonCottonCandy? button = Scenes.FindAll<ButtonCottonCandy>().FirstOrDefault();
        Assert.Equal(level >= 18, button is { Node.IsVisible: true, Node.Scale.X: > 0 });
        Assert.Equal(badge.Length > 0, button is { Candy.Node.Active: true, notif.Node.Active: true });
        if (badge.Length > 0)
        {
            Assert.Contains(badge, game.Texts);
        }
        else if (making && level >= 18)
        {
            Assert.Contains(TimeMakeCaramen.Instances.strTimeTower, game.Texts);
        }
    }

    [Fact]
    public void At_level_eighteen_the_menu_introduces_the_maker_and_its_first_batch()
    {
        var game = GameHarness.InMenu(18, () => Player.ListTutMenu[TutManagerMenu.CottonCandyFlag] = 0);
        Prefs.SetInt(CottonCandyMaker.OPEN_FIRST_CANDY, 0);
        game.Advance(1.5f);

        var button = game.Find<ButtonCottonCandy>(_ => true).Node.Get<MenuButton>()!.Button;
        Assert.Contains(Localization.Text("text_cotton_candy", 0).Split('<')[0], string.Concat(game.Texts));
        game.Tap(button);
        game.AwaitDialog<PopupCaramen>();
        game.Advance(0.8f);

        Assert.Equal(1, Player.ListTutMenu[TutManagerMenu.CottonCandyFlag]);
        Assert.True(Dialog.tutCottonCandy.Active);
        game.Tap(Dialog.buttonCollect);
        game.Advance(1.5f);
        Assert.Equal((5, false), (Saved(game).Stock, Dialog.tutCottonCandy.Active));
    }

    private static GameHarness Open(int stock, int machineLevel, bool making, int gems = 0, bool taught = true)
    {
        var game = GameHarness.InMenu(30, () =>
        {
            (Player.boosters[BOOSTER.Booster7.Index], Player.levelCandy, Player.gem) = (stock, machineLevel, gems);
            Player.ListTutMenu[TutManagerMenu.CottonCandyFlag] = 1;
            CottonCandyMaker.IsMaking = making;
            Prefs.SetInt(CottonCandyMaker.OPEN_FIRST_CANDY, taught ? 1 : 0);
        });
        Reopen(game);
        return game;
    }

    /// <summary>Goes to the menu, if need be, and opens the maker with its button.</summary>
    private static void Reopen(GameHarness game)
    {
        if (ScreenMainMenu.Instance is null)
        {
            game.Run(Stagehand.EnterQuietMenu());
        }

        var button = game.Find<ButtonCottonCandy>(_ => true).Node.Get<MenuButton>()!.Button;
        game.AdvanceUntil(() => game.CanTap(button));
        game.Tap(button);
        game.AwaitDialog<PopupCaramen>();
        Assert.Contains(Id.PopupCaramen, game.Dialogs);
    }

    private static (int Stock, int Gems, int MachineLevel) Saved(GameHarness game)
    {
        game.Step();
        ManagerDataGame.Instance.LoadPlayerData();
        return (Player.boosters[BOOSTER.Booster7.Index], Player.gem, Player.levelCandy);
    }
}
