using System.Text.Json;
using Hearthlow.Game.Tests.Data;

namespace Hearthlow.Game.Tests.Online;

public sealed class AnalyticsTests
{
    private readonly GameHarness game = Saves.Boot();

    private static VantorManager Manager => VantorManager.Instance;

    [Theory]
    [InlineData(false, "video2 level=3 star=2 p=1|new level=4 star=1 p=1|ad|popup level=4 star=1 p=1")]
    [InlineData(true, "popup level=4 star=1 p=1")]
    public void The_wrappers_attach_level_and_stars_and_most_are_silent_on_a_test_device(
        bool isTestDevice, string expected)
    {
        Manager.vantorSetting.isTestDevice = isTestDevice;
        // The video event takes level 3 from GameManager and its star from the third entry, 2. The
        // other events with a level take 4 from the save, which has no entry here, and report
        // star=1.
        game.Player.levelStars.AddRange([3, 3, 2]);
        (game.Player.currentLevel, GameManager.Instance.CurrentLevel) = (4, 3);
        var parameter = new Parameter("p", 1);
        // Starting the game may log events of its own, so the comparison begins after them.
        var before = game.Events.Count;

        Manager.LogBehaviourVideo("video", parameter, state: true);
        Manager.LogNewUser("new", parameter);
        Manager.isNewUser = false;
        Manager.LogNewUser("no longer new", parameter);
        Manager.LogAds("ad");
        Manager.LogEventPopup("popup", parameter, state: false);

        Assert.Equal(expected, string.Join('|', game.Events.Skip(before)));
    }

    [Fact]
    public void The_log_keeps_the_latest_events_in_order_within_its_bound()
    {
        var folder = Directory.CreateTempSubdirectory();
        var analytics = new LocalAnalytics(new AnalyticsLog(folder.FullName, maxBytes: 1000));
        for (var count = 1; count <= 100; count++)
        {
            // The quotes and the line break in the dish must be escaped, or an event would no
            // longer be one readable line.
            analytics.LogEvent("served", new Parameter("count", count), new Parameter("dish", "\"soup\"\n"));
        }

        // The previous file holds the older events, so it has to be read first for the counts to
        // rise.
        var lines = new[] { AnalyticsLog.PreviousFileName, AnalyticsLog.FileName }
            .SelectMany(file => File.ReadAllLines(Path.Combine(folder.FullName, file))).ToList();
        folder.Delete(recursive: true);
        analytics.LogEvent("an unwritable log is no reason to stop");

        Assert.InRange(lines.Sum(line => line.Length), 1000, 2300);
        // With 20 lines left, for example, they must be 81 to 100: the newest, without a gap.
        Assert.Equal(
            Enumerable.Range(101 - lines.Count, lines.Count),
            lines.Select(line => JsonElement.Parse(line).GetProperty("parameters").GetProperty("count").GetInt32()));
    }

    [Fact]
    public void The_settings_gate_the_features_and_an_option_lifts_the_level_cap()
    {
        Assert.Equal((125, 1), (Manager.GetMaxLevel(), game.Saved[Config.EVENT_DILLIGEN_SAVE]));
        Assert.Equal(Manager.levelSpin, game.Saved[Config.LEVEL_SPIN_SAVE]);
        Assert.Equal(Manager.levelMission, game.Saved[Config.LEVEL_MISSION_SAVE]);
        Assert.Equal(Manager.levelDilligen, game.Saved[Config.LEVEL_DILLIGEN_SAVE]);

        // Starting another game replaces the manager, and the property then reads the new one.
        _ = new GameHarness(new GameOptions { MaxLevel = 206 });
        Assert.Equal(206, Manager.GetMaxLevel());
    }

    [Theory]
    [InlineData("https://example.org/hearthlow", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_addresses_reach_the_browser(string address, bool opens)
    {
        // Both the answer and the call are checked, so a refused address cannot have reached the
        // browser.
        var opened = false;

        Assert.Equal(opens, new WebLinks(_ => opened = true).Open(address));
        Assert.Equal(opens, opened);
    }
}
