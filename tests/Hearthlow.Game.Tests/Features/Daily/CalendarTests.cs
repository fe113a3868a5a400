using Hearthlow.Game.Tests.Map;
using Hearthlow.Game.Tests.Outcome.Rewards;

namespace Hearthlow.Game.Tests.Features.Daily;

public sealed class CalendarTests
{
    private static DailyTimeProcess.DailyItem Cell(DailyTimeProcess calendar, int day) => calendar.days[day - 1];

    [Theory]
    [InlineData(1, 100, 0, 0)]
    [InlineData(4, 0, 10, 0)]
    [InlineData(7, 0, 30, 60)]
    public void A_claim_pays_its_day_once_and_the_calendar_waits_for_the_next_date(
        int day, int gold, int gems, int energyMinutes)
    {
        var game = GameHarness.InMenu(prepare: () => CalendarShowcases.SetDay(day, isOpen: true));
        (int goldBefore, int gemsBefore) = (game.Player.coin, game.Player.gem);

        game.ClaimToday();

        Assert.Equal((gold, gems), (game.Player.coin - goldBefore, game.Player.gem - gemsBefore));
        Assert.Equal(energyMinutes * 60, TimeEnergyVoCuc.Instances.TimeCurrent, tolerance: 60);
        Assert.Equal((day % 7) + 1, DailyTimeProcess.CurrentDay);
        Assert.False(DailyTimeProcess.IsOpen);
        Assert.False(game.MenuButtonOf(DailyArt.CalendarIcon).RedDot.Node.Active);

        // A claim that comes after the day is taken, however it comes, pays nothing and moves nothing on.
        DailyTimeProcess calendar = game.OpenCalendar();
        Assert.False(game.CanTap(calendar.ButtonClaim));
        (goldBefore, gemsBefore) = (game.Player.coin, game.Player.gem);
        calendar.OnClickClaimReward();
        game.Advance(2.5f);
        Assert.DoesNotContain(PopupManager.labels.PopupRewardClaim, game.Dialogs);
        Assert.Equal((goldBefore, gemsBefore), (game.Player.coin, game.Player.gem));
        Assert.Equal((day % 7) + 1, DailyTimeProcess.CurrentDay);
        Assert.Contains(game.Texts, text => text.StartsWith("Next reward in <color=green>", StringComparison.Ordinal));
    }

    [Fact]
    public void The_doubling_video_pays_the_day_twice_and_offers_no_second_doubling()
    {
        var game = GameHarness.InMenu(prepare: () => CalendarShowcases.SetDay(2, isOpen: true));
        game.AwaitServices();
        int before = game.Player.gem;
        DailyTimeProcess calendar = game.OpenCalendar();

        game.Tap(calendar.ButtonClaimX2);
        game.WatchAd();
        PopupRewardClaim reward = game.AwaitDialog<PopupRewardClaim>();
        Assert.False(reward.isX2);
        game.Claim<PopupRewardClaim>();

        Assert.Equal(10, game.Player.gem - before);
        Assert.Equal(3, DailyTimeProcess.CurrentDay);
    }

    [Fact]
    public void The_cells_show_the_days_claimed_today_and_to_come_and_the_week_wraps_after_seven()
    {
        var game = GameHarness.InMenu(prepare: () => CalendarShowcases.SetDay(3, isOpen: true));
        DailyTimeProcess calendar = game.OpenCalendar();

        Assert.Equal(("Today", false), (Cell(calendar, 3).txtDay.Text, Cell(calendar, 3).amount.Active));
        Assert.True(Cell(calendar, 2).Checkmark.Node.Active && Cell(calendar, 2).amount.Active);
        Assert.False(Cell(calendar, 4).amount.Active || Cell(calendar, 4).Checkmark.Node.Active);

        game.CloseAll();
        CalendarShowcases.SetDay(1, isOpen: false);
        calendar = game.OpenCalendar();
        Assert.All(calendar.days, cell => Assert.True(cell.Checkmark.Node.Active));
        Assert.True(Cell(calendar, 7).iconBigRwds.Node.Active && !Cell(calendar, 7).icon.Node.Active);
        Assert.Equal("1h", Cell(calendar, 7).txtEnergyBigRwds.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_between_the_claim_and_the_reward_pays_once_and_keeps_the_day_taken(bool crashes)
    {
        var game = GameHarness.InMenu(prepare: () => CalendarShowcases.SetDay(6, isOpen: true));
        int before = game.Player.gem;
        game.Tap(game.OpenCalendar().ButtonClaim);
        game.AwaitDialog<PopupRewardClaim>();

        game.Leave(crashes ? RewardDriver.Exit.Crash : RewardDriver.Exit.Quit);
        game.OpenCalendar();

        Assert.Equal(15, game.Player.gem - before);
        Assert.Equal((7, false), (DailyTimeProcess.CurrentDay, DailyTimeProcess.IsOpen));
    }

    [Fact]
    public void A_day_that_opens_while_the_menu_stays_loaded_shows_at_the_next_opening()
    {
        var game = GameHarness.InMenu(
            prepare: () => CalendarShowcases.SetDay(5, isOpen: false),
            now: new DateTime(2027, 3, 2, 23, 59, 0));
        game.OpenCalendar();
        game.CloseAll();

        game.Advance(61);
        DailyTimeProcess calendar = game.OpenCalendar();

        Assert.True(game.CanTap(calendar.ButtonClaim));
        Assert.True(game.MenuButtonOf(DailyArt.CalendarIcon).RedDot.Node.Active);
    }

    [Fact]
    public void The_first_menu_of_a_run_opens_an_open_day_and_holds_its_close_button_back_a_moment()
    {
        var game = GameHarness.InMenu(12, () => CalendarShowcases.SetDay(2, isOpen: true));
        game.RevisitMenu();
        PopupDailyReward dialog = game.AwaitDialog<PopupDailyReward>();
        game.Advance(1);
        Assert.False(game.CanTap(dialog.buttonX));

        game.Advance(1.5f);
        game.Tap(dialog.buttonX);
        game.Advance(0.5f);
        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void The_first_purchase_gift_beside_the_calendar_leads_to_the_shop_then_pays_once_and_goes()
    {
        var game = GameHarness.InMenu(prepare: () => CalendarShowcases.SetDay(3, isOpen: false));
        Func<Purse> gain = Purse.Watch(game);
        game.OpenCalendar();
        FirstIAP gift = game.Find<PopupDailyReward>().FirstGift;
        Assert.Equal(("Get", false), (gift.Claim.Text, gift.notif.Node.Active));

        game.DoubleTap(gift.Button);
        game.AwaitDialog<PopupShop>();
        game.Advance(0.5f);
        Assert.Equal([PopupManager.labels.PopupDailyReward, PopupManager.labels.PopupShop], game.Dialogs);
        Assert.Equal(new Purse(), gain());

        game.CloseAll();
        game.Player.RemoveAds = 1;
        game.OpenCalendar();
        Assert.Equal(("Claim", true), (gift.Claim.Text, gift.notif.Node.Active));
        game.DoubleTap(gift.Button);
        game.Advance(1);

        Assert.Empty(game.Dialogs);
        Assert.Equal(new Purse(Gems: 100, Minutes: 120), gain());
        game.Restart();
        game.Run(Stagehand.EnterQuietMenu());
        game.OpenCalendar();
        gift = game.Find<PopupDailyReward>().FirstGift;
        Assert.False(game.CanTap(gift.Button));
        Assert.Equal(0, game.Find<PopupDailyReward>().buttonX.Parent!.X);
        Assert.Equal(100, gain().Gems);
    }
}
