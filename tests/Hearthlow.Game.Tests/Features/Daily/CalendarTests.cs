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

    [Theory]
    [InlineData(2, 10, 0, 0)]
    [InlineData(7, 60, 120, 0)]
    [InlineData(3, 0, 0, 400)]
    public void The_doubling_video_pays_the_day_twice_and_offers_no_second_doubling(
        int day, int gems, int energyMinutes, int gold)
    {
        var game = GameHarness.InMenu(prepare: () => CalendarShowcases.SetDay(day, isOpen: true));
        game.AwaitServices();
        int before = game.Player.gem, goldBefore = game.Player.coin;
        DailyTimeProcess calendar = game.OpenCalendar();

        game.Tap(calendar.ButtonClaimX2);
        game.WatchAd();
        PopupRewardClaim reward = game.AwaitDialog<PopupRewardClaim>();
        Assert.False(reward.isX2);
        game.Claim<PopupRewardClaim>();

        Assert.Equal((gems, gold), (game.Player.gem - before, game.Player.coin - goldBefore));
        Assert.Equal(energyMinutes * 60, TimeEnergyVoCuc.Instances.TimeCurrent, tolerance: 60);
        Assert.Equal((day % 7) + 1, DailyTimeProcess.CurrentDay);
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

    /// <summary>
    /// Each cell as a player sees it: its title, its pictures and reward (with the picture beside the amount, on the last
    /// day its gem), whether it glows, beats and is ticked.
    /// </summary>
    private static string Look(DailyTimeProcess.DailyItem cell)
    {
        static string Of(Picture picture) => picture.Node.Active ? picture.Sprite?.Name ?? "none" : "-";
        string amount = cell.amount.Active
            ? string.Join(' ', cell.amount.GetAll<Picture>().Where(picture => picture.Node.ActiveInTree)
                .Select(picture => picture.Sprite!.Name).Append(cell.amount.GetAll<Label>().Single().Text))
            : "-";
        string energy = cell.txtEnergyBigRwds.Node.Active ? cell.txtEnergyBigRwds.Text : "-";
        string marks = string.Concat(
            cell.Halo.Active ? "glows " : "",
            cell.Root.Get<Animator>()!.Enabled ? "beats " : "",
            cell.Checkmark.Node.Active ? "ticked " : "");
        return $"{cell.txtDay.Text}: {Of(cell.Bg)}, {Of(cell.icon)} {amount}, {Of(cell.iconBigRwds)} {energy}, "
            + marks.TrimEnd();
    }

    private const string Gold = "ui/icons#gold", Gem = "ui/icons#gem";

    private static readonly string[] FirstSixClaimed =
    [
        $"Day 1: -, {Gold} 100, - -, ticked", $"Day 2: -, {Gem} 5, - -, ticked", $"Day 3: -, {Gold} 200, - -, ticked",
        $"Day 4: -, {Gem} 10, - -, ticked", $"Day 5: -, {Gold} 300, - -, ticked", $"Day 6: -, {Gem} 15, - -, ticked",
    ];

    private const string Waiting = "Next reward in <color=green>13:59:56</color>";

    /// <summary>
    /// The whole calendar, cell by cell, and what stands under it: the claim buttons on an open day, the wait until the
    /// next date otherwise. The heaps grow with the day; a claimed day shows what it paid, the seventh its infinite
    /// energy too.
    /// </summary>
    public static TheoryData<int, bool, string[], string> Calendars => new()
    {
        {
            3, true,
            [
                .. FirstSixClaimed[..2], "Today: features/daily#day-today, features/daily#coins-2 -, - -, glows beats",
                "Day 4: features/daily#day, ui/icons#gems-2 -, - -,", "Day 5: features/daily#day, features/daily#coins-3 -, - -,",
                "Day 6: features/daily#day, ui/icons#gems-3 -, - -,", "Day 7: features/daily#day, features/daily#big-gift -, - -,",
            ],
            "Claim | Claim x2"
        },
        {
            5, false,
            [
                .. FirstSixClaimed[..4], "Day 5: features/daily#day, features/daily#coins-3 -, - -,",
                "Day 6: features/daily#day, ui/icons#gems-3 -, - -,", "Day 7: features/daily#day, features/daily#big-gift -, - -,",
            ],
            Waiting
        },
        {
            7, true,
            [.. FirstSixClaimed, "Today: features/daily#day-today, features/daily#big-gift -, - -, glows beats"],
            "Claim | Claim x2"
        },
        { 1, false, [.. FirstSixClaimed, "Day 7: -, - ui/icons#gem 30, ui/icons#energy-infinite 1h, ticked"], Waiting },
    };

    [Theory]
    [MemberData(nameof(Calendars))]
    public void The_calendar_shows_each_day_as_claimed_today_or_to_come_and_under_it_the_claim_or_the_wait(
        int day, bool isOpen, string[] cells, string under)
    {
        var game = GameHarness.InMenu(prepare: () => CalendarShowcases.SetDay(day, isOpen));
        DailyTimeProcess calendar = game.OpenCalendar();
        game.Advance(1);

        Assert.Equal(cells, calendar.days.Select(cell => Look(cell).TrimEnd()));
        Assert.Equal(under, Under(game, calendar));
    }

    /// <summary>
    /// A plain claim offers its doubling in the reward dialog; a second after it, the calendar behind shows the day
    /// claimed, no longer beating, and the wait.
    /// </summary>
    [Fact]
    public void A_second_after_a_claim_the_calendar_shows_the_day_taken_and_the_wait()
    {
        var game = GameHarness.InMenu(prepare: () => CalendarShowcases.SetDay(7, isOpen: true));
        DailyTimeProcess calendar = game.OpenCalendar();

        game.Tap(calendar.ButtonClaim);
        Assert.True(game.AwaitDialog<PopupRewardClaim>().isX2);
        game.Advance(1.2f);

        Assert.Equal("Day 7: -, - ui/icons#gem 30, ui/icons#energy-infinite 1h, ticked", Look(Cell(calendar, 7)));
        Assert.Equal(Vector2.One, Cell(calendar, 7).Root.Scale);
        Assert.StartsWith("Next reward in <color=green>", Under(game, calendar), StringComparison.Ordinal);
    }

    /// <summary>The labels of the claim buttons while they can be tapped, or the text of the wait.</summary>
    private static string Under(GameHarness game, DailyTimeProcess calendar) => game.CanTap(calendar.ButtonClaim)
        ? $"{calendar.ButtonClaim.Label!.Text} | {calendar.ButtonClaimX2.Label!.Text}"
        : game.Texts.Single(text => text.StartsWith("Next reward in", StringComparison.Ordinal));

    /// <summary>
    /// The dialog around the calendar: its title, the first-purchase gift with its ribbon beside it until the gift has
    /// been claimed (the calendar then back in the middle), and the holly while the Christmas decoration is on.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "Daily Reward | First Purchase Gift, holly no, calendar aside")]
    [InlineData(true, 1, "Daily Reward, holly yes, calendar centred")]
    public void The_calendars_dialog_shows_its_title_the_gift_until_it_is_claimed_and_the_holly_at_christmas(
        bool giftClaimed, int decoration, string expected)
    {
        var game = GameHarness.InMenu(prepare: () =>
        {
            CalendarShowcases.SetDay(3, isOpen: false);
            Prefs.SetInt(Config.CLAIM_FIRST_IAP, giftClaimed ? 1 : 0);
            Prefs.SetInt(Config.DECORNOEL, decoration);
        });
        game.OpenCalendar();
        PopupDailyReward dialog = game.Find<PopupDailyReward>();

        var titles = dialog.Node.GetAll<Label>()
            .Where(label => label.Node.ActiveInTree && label.Text is "Daily Reward" or "First Purchase Gift")
            .Select(label => label.Text);
        bool holly = dialog.Node.GetAll<Picture>()
            .Any(picture => picture.Node.ActiveInTree && picture.Sprite == Art.Panels.ChristmasHolly);
        string place = dialog.buttonX.Parent!.X == 0 ? "centred" : "aside";
        Assert.Equal(expected, $"{string.Join(" | ", titles)}, holly {(holly ? "yes" : "no")}, calendar {place}");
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

    /// <summary>
    /// The first menu of a run opens the calendar with its close button held back; a player who takes the first-purchase
    /// gift at once closes it before the button is back, and finds the close button at the next opening all the same.
    /// </summary>
    [Fact]
    public void A_calendar_closed_while_its_close_button_is_held_back_opens_next_time_with_it()
    {
        var game = GameHarness.InMenu(12, () =>
        {
            CalendarShowcases.SetDay(2, isOpen: true);
            Prefs.SetInt(Config.CLAIM_FIRST_IAP, 0);
        });
        game.Player.RemoveAds = 1;
        game.RevisitMenu();
        PopupDailyReward dialog = game.AwaitDialog<PopupDailyReward>();
        Assert.False(dialog.buttonX.Active);

        game.Tap(dialog.FirstGift.Button);
        game.Advance(0.5f);
        Assert.Empty(game.Dialogs);

        game.TapMenu(DailyArt.CalendarIcon);
        game.AwaitDialog<PopupDailyReward>();
        Assert.True(game.CanTap(dialog.buttonX));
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
