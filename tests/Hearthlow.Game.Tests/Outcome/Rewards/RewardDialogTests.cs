using Hearthlow.Game.Tests.Level;
using static Hearthlow.Game.Tests.Outcome.Rewards.RewardDriver;
using Id = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Outcome.Rewards;

public sealed class RewardDialogTests
{
    private static readonly RewardBundle Pack =
        new() { Gold = 1234, Gems = 57, EnergyMinutes = 150, Boosters = [0, 2, 0, 0, 3] };

    private static readonly Purse PackGain = new(1234, 57, 150, "02003000");

    public static TheoryData<int> Exits => [.. Enum.GetValues<Exit>().Cast<int>()];

    [Fact]
    public void A_pack_shows_its_kinds_marks_itself_taken_at_once_and_pays_once_at_the_claim()
    {
        var game = GameHarness.InMenu();
        Func<Purse> gain = Purse.Watch(game);
        PopupManager.Instance.Open(Id.PopupSetting);
        game.AwaitDialog<PopupSetting>();
        int marks = 0;

        PopupRewardAll.Offer(Pack, callBack: () => marks++);
        game.Advance(1.5f);
        Assert.Equal(["57", "1234", "2h", "2", "3"], ShownAmounts(game));
        Assert.Equal((1, new Purse()), (marks, gain()));
        Assert.Contains(game.Events, entry => entry.StartsWith("event_booster_collect") && entry.Contains("in_bt5=3"));

        game.Claim<PopupRewardAll>();
        Assert.Equal((1, PackGain), (marks, gain()));
        Assert.Equal([Id.PopupSetting], game.Dialogs);

        PopupRewardAll.Offer(new() { EnergyMinutes = 45, Gems = -3 });
        game.Advance(1.5f);
        Assert.Equal(["45m"], ShownAmounts(game));
    }

    [Theory]
    [InlineData("PopupRewardAll", new[] { "Your Reward", "Claim" })]
    [InlineData("PopupRewardClaim/Double", new[] { "Your Reward", "Claim", "Claim x2" })]
    [InlineData("PopupReward/Chest", new[] { "Your Reward", "Claim" })]
    [InlineData("PopupGiftSecret", new[] { "Your Reward", "Claim" })]
    [InlineData("PopupRewardComeBack", new[] { "Welcome Back!", "Claim", "We missed you, chef! Here is a little something to get you cooking." })]
    [InlineData("PopupClaimGemFree", new[] { "Free Gems", "Watch" })]
    public void Each_reward_dialog_shows_its_title_its_words_and_its_buttons(string showcase, string[] texts)
    {
        var game = new GameHarness();
        game.Run(Showcase.All.Single(each => each.Name == showcase).Script());
        game.Advance(2);

        Assert.Superset(texts.ToHashSet(), game.Texts.ToHashSet());
        Assert.True(game.CanTap(PopupManager.PopupList.OfType<RewardDialog>().Single().MainButton));
    }

    [Theory]
    [MemberData(nameof(Exits))]
    public void Unclaimed_rewards_are_paid_once_however_their_dialogs_end(int exit)
    {
        var game = GameHarness.InMenu();
        Func<Purse> gain = Purse.Watch(game);

        PopupRewardAll.Offer(Pack);
        game.AwaitDialog<PopupRewardAll>();
        game.Leave((Exit)exit);
        Assert.Equal(PackGain, gain());

        PopupRewardClaim.Offer(100, 3, REWARDTYPE.Booster8, 1, isX2Video: true);
        game.AwaitDialog<PopupRewardClaim>();
        game.Leave((Exit)exit);
        game.AssertMenuIsFree();
        game.Leave(Exit.Crash);
        Assert.Equal(new Purse(1334, 60, 150, "02003001"), gain());
    }

    [Fact]
    public void Quitting_while_the_balances_count_up_pays_the_whole_and_no_more()
    {
        var game = GameHarness.InMenu();
        Func<Purse> gain = Purse.Watch(game);
        PopupRewardClaim.Offer(2000, 100, REWARDTYPE.Energy, 30);

        game.Tap(game.AwaitButton<PopupRewardClaim>());
        game.Leave(Exit.Quit);

        Assert.Equal(new Purse(2000, 100, 30), gain());
    }

    [Fact]
    public void A_reward_that_comes_while_another_is_offered_is_not_lost()
    {
        var game = GameHarness.InMenu();
        Func<Purse> gain = Purse.Watch(game);

        PopupRewardAll.Offer(new() { Gems = 1 });
        PopupRewardAll.Offer(new() { Gems = 10 });
        game.AwaitDialog<PopupRewardAll>();
        PopupRewardAll.Offer(new() { Gems = 100 });
        game.Tap(PopupRewardAll.Instance!.MainButton);
        PopupRewardAll.Offer(new() { Gems = 1000 });
        game.Claim<PopupRewardAll>();

        Assert.Equal(new Purse(Gems: 1111), gain());
        game.AssertMenuIsFree();
    }

    [Fact]
    public void In_a_paused_level_both_dialogs_pay_in_full_at_once_and_close_only_themselves()
    {
        GameHarness game = new LevelDriver(new LevelPlan()).Game;
        Func<Purse> gain = Purse.Watch(game);
        PopupManager.Instance.Open(Id.PopupSetting);
        game.AwaitDialog<PopupSetting>();
        GameTime.Scale = 0;

        PopupRewardAll.Offer(Pack);
        game.Claim<PopupRewardAll>();
        PopupRewardClaim.Offer(66, 43, REWARDTYPE.Booster1, 3);
        game.Claim<PopupRewardClaim>();
        Assert.Equal(new Purse(1300, 100, 150, "32003000"), gain());
        Assert.Equal(0, GameTime.Scale);

        GameTime.Scale = 1;
        game.Advance(1);
        Assert.Equal([Id.PopupSetting], game.Dialogs);
        Assert.False(PopupManager.Instance.LoadingPopupOb!.Active);
    }

    [Fact]
    public void A_claim_in_the_menu_flies_takes_the_dialogs_beneath_along_and_leads_to_the_free_gems()
    {
        var game = GameHarness.InMenu();
        Func<Purse> gain = Purse.Watch(game);
        PopupManager.Instance.Open(Id.PopupSetting);
        game.AwaitDialog<PopupSetting>();
        PopupRewardClaim.Offer(0, 25, REWARDTYPE.None, 7);

        game.DoubleTap(game.AwaitButton<PopupRewardClaim>());
        game.Advance(0.9f);
        Picture[] flying = FlyingIcons(game);
        Assert.All(flying, icon => Assert.Equal(Art.Gem, icon.Sprite));
        Vector2 balance = ScreenMainMenu.Instance!.GemPos;
        Assert.Contains(flying, icon => Vector2.Distance(icon.Node.WorldPosition, balance) < 40);

        game.AwaitDialog<PopupClaimGemFree>();
        Assert.Equal([Id.PopupClaimGemFree], game.Dialogs);
        Assert.Equal(new Purse(Gems: 25), gain());
    }

    [Fact]
    public void A_video_doubles_the_reward_but_only_one_that_is_watched_to_its_end()
    {
        var game = GameHarness.InMenu();
        Func<Purse> gain = Purse.Watch(game);
        PopupRewardClaim.Offer(0, 20, REWARDTYPE.Energy, 45, isX2Video: true);
        game.Advance(2);
        PopupRewardClaim dialog = PopupRewardClaim.Instance!;

        game.Tap(dialog.ButtonClaimX2);
        game.SkipAd();
        game.Advance(1);
        Assert.Equal(new Purse(), gain());
        Assert.True(game.CanTap(dialog.ButtonClaim));

        game.DoubleTap(dialog.ButtonClaimX2);
        game.WatchAd();
        Assert.Equal(["40", "1h"], ShownAmounts(game));
        game.Advance(3);
        Assert.Equal(new Purse(Gems: 40, Minutes: 90), gain());
        game.AssertMenuIsFree();
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(3, false)]
    public void A_pack_bought_on_the_way_to_level_4_leads_on_to_it_unless_a_gate_is_shut(int gate, bool leadsOn)
    {
        var game = GameHarness.InMenu(4);
        PopupManager.Instance.Open(Id.PopupSetting);
        game.AwaitDialog<PopupSetting>();
        (GameManager.Instance.OnNextLevel, GameManager.Instance.CurrentLevel) = (true, 3);
        game.Player.LevelChestLock = gate;

        PopupRewardAll.Offer(Pack);
        game.Claim<PopupRewardAll>();

        Assert.Equal([leadsOn ? Id.PopupLevel : Id.PopupSetting], game.Dialogs);
        Assert.Equal(!leadsOn, GameManager.Instance.OnNextLevel);
    }

    private static IEnumerable<string> ShownAmounts(GameHarness game) =>
        game.World.Root.GetAll<RewardTile>().Where(tile => tile.Node.IsVisible).Select(tile => tile.Amount.Text);

    private static Picture[] FlyingIcons(GameHarness game) =>
        [.. game.World.Root.GetAll<IconFlight>().SelectMany(flight => flight.Icons).Where(icon => icon.Node.IsVisible)];
}
