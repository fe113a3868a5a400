/*
 * Checks when the game's advertisements pay, fail, suspend play or stay away, using the local
 * advertising service in place of a network. A test boots a game, usually waits for the services
 * so that advertisements are loaded, asks VantorManager for one, and then watches or skips it
 * through the harness. The callbacks write words into one list, so its content and order show
 * which action ran and when. Loading takes game time: a request made before that finds nothing.
 */
using Hearthlow.Game.Tests.Data;

namespace Hearthlow.Game.Tests.Online;

public sealed class AdvertisingTests
{
    private readonly List<string> heard = [];
    private GameHarness game = Saves.Boot();

    /// <summary>
    /// Looked up on every use, because a test that boots a second game must talk to the current
    /// manager.
    /// </summary>
    private static VantorManager Ads => VantorManager.Instance;

    private static LocalAdvertising Service => (LocalAdvertising)GameServices.Advertising;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_video_that_is_watched_pays_and_it_pays_once_in_either_order_of_events(bool closesFirst)
    {
        Service.ClosesBeforeEarning = closesFirst;
        game.AwaitServices();

        ShowVideo("watched");
        game.WatchAd();
        ShowVideo("skipped");
        game.SkipAd();
        game.Advance(1);

        // The skipped video adds no word at all: skipping runs neither the reward nor the failure
        // action.
        Assert.Equal(["watched"], heard);
        Assert.False(game.IsSheetOpen);
    }

    [Fact]
    public void An_advertisement_suspends_the_game_and_takes_every_tap()
    {
        game.AwaitServices();
        var beneath = Scenes.Add(new Button().Sized(200, 200).Sorted(Layer.UI, 500));
        // The timer is due after half a second, yet stays silent through six seconds of
        // advertisement. It fires after the close, behind the reward.
        beneath.After(0.5f, () => heard.Add("game went on"));
        var ticket = TimeSpin.Instances.TimeCurrent;

        ShowVideo("watched");
        // Escape this early does not close the advertisement. The same key after six seconds does,
        // and the reward is paid.
        game.PressKey(Key.Escape);
        game.Advance(6);

        Assert.False(game.CanTap(beneath));
        Assert.Empty(heard);
        Assert.Equal(ticket, TimeSpin.Instances.TimeCurrent);

        game.PressKey(Key.Escape);
        game.Advance(1);
        Assert.Equal(["watched", "game went on"], heard);
        Assert.True(game.CanTap(beneath));
    }

    [Fact]
    public void With_nothing_loaded_the_failure_action_runs_at_once_and_unfocused_neither_does()
    {
        Ads.ShowRewardWorlMap(() => heard.Add("paid"), () => heard.Add("failed"));
        Assert.Equal(["failed"], heard);
        Assert.Contains("CallRewardX2", game.Events);

        game.AwaitServices();
        game.World.SetFocus(false);
        ShowVideo("paid");
        Assert.Equal(["failed"], heard);
        Assert.False(game.IsSheetOpen);
    }

    [Fact]
    public void Without_fill_the_counted_slots_give_up_and_the_others_keep_trying()
    {
        Service.HasFill = false;
        // With about 1.3 seconds from one request to the next, the requests fall near 0, 1.3, 2.7,
        // 4 and 5.3 seconds, which makes five.
        game.Advance(6);

        // The win interstitial asks again a second after each empty answer, which comes in about a third of one.
        Assert.Equal(5, Service.LoadCounts[Ads.vantorSetting.Winpopups]);
        Service.HasFill = true;
        game.Advance(2);

        Assert.Equal(10, Service.LoadCounts[Ads.vantorSetting.x2Videos]);
        // Fill has been back for two seconds, yet the video in a level still fails, as its slot
        // has given up. The gold video pays, so its slot was still asking.
        ShowVideo("in a level");
        Ads.ShowRewardX2Gold(() => heard.Add("gold"), null);
        game.WatchAd();
        Assert.Equal(["failed", "gold"], heard);
    }

    [Fact]
    public void Offline_nothing_loads_and_a_level_ends_without_waiting()
    {
        game = new GameHarness(new GameOptions { Offline = true });
        game.Advance(4);

        ShowVideo("paid");
        EndLevel(20, "went on");

        Assert.Equal(["failed", "went on"], heard);
        Assert.DoesNotContain(Ads.vantorSetting.LosePopups, Service.LoadCounts.Keys);
        Assert.Contains("ads_popup_win", game.Events);
    }

    [Fact]
    public void Interstitials_keep_to_the_level_limit_the_gap_and_the_removal()
    {
        bool Shows(int level, int secondsLater)
        {
            game.GoAway(TimeSpan.FromSeconds(secondsLater));
            game.AwaitServices();
            heard.Clear();
            // When online, the next action waits at least a step even if no advertisement comes,
            // hence the empty list right after this call.
            EndLevel(level, "went on");
            Assert.Empty(heard);
            var isShown = game.IsSheetOpen;
            if (isShown)
            {
                game.WatchAd();
            }

            game.Step();
            Assert.Equal(["went on"], heard);
            return isShown;
        }

        // The calls build on each other. Level 4 is too low and level 5 shows one; 30 seconds
        // later is too soon, and another 30 make the gap long enough.
        Assert.Equal([false, true, false, true], [Shows(4, 0), Shows(5, 0), Shows(6, 30), Shows(7, 30)]);
        game.Player.RemoveAds = 1;
        Assert.False(Shows(8, 600));
        ShowVideo("paid");
        Assert.True(game.IsSheetOpen);
    }

    private void ShowVideo(string reward) => Ads.ShowRewardInGame(() => heard.Add(reward), () => heard.Add("failed"));

    private void EndLevel(int level, string next)
    {
        // The level is not an argument of the call below, so it must be set first.
        GameManager.Instance.CurrentLevel = level;
        Ads.HandleAdsAdvanced(() => heard.Add(next), isWin: true);
    }
}
