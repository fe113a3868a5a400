/*
 * Checks how strictly the settings file is read: a null or a wrong type stops the start with a
 * message that names the file and the path of the value, while a value left out gets a default.
 * The texts are handed over as in-memory tables, apart from the shipped file.
 */
namespace Hearthlow.Game.Tests.Online;

public sealed class SettingsFileTests
{
    [Theory]
    [InlineData("""{"advertising": null}""", "\"$.advertising\" is null")]
    [InlineData("""{"advertising": {"Winpopups": null}}""", "\"$.advertising.Winpopups\" is null")]
    [InlineData("""{"advertising": {"testDevices": ["a", null]}}""", "\"$.advertising.testDevices[1]\" is null")]
    [InlineData("""{"storePage": null}""", "\"$.storePage\" is null")]
    [InlineData("""{"maxLevel": "many"}""", "\"$.maxLevel\" has the wrong type")]
    [InlineData("""{"maxLevel": null}""", "\"$.maxLevel\" has the wrong type")]
    [InlineData("""{"maxLevel": 125""", "the text is not JSON")]
    public void A_settings_file_of_the_wrong_shape_refuses_the_start_naming_the_file_and_the_value(
        string text, string problem)
    {
        var refusal = Assert.Throws<StartupException>(() => RemoteSettings.Read(new Table("settings.json", text)));

        Assert.StartsWith("The game's settings cannot be read: settings.json: ", refusal.Message);
        Assert.Contains(problem, refusal.Message);
    }

    [Fact]
    public void The_shipped_settings_and_a_file_that_leaves_values_out_are_read()
    {
        Assert.Equal(125, RemoteSettings.Load().maxLevel);
        var sparse = RemoteSettings.Read(new Table("settings.json", """{"advertising": {"appId": "house"}}"""));
        // The missing slot becomes an empty text and the missing cap 125, whereas a null in either
        // place would be refused.
        Assert.Equal(("house", "", 125), (sparse.advertising.appId, sparse.advertising.Winpopups, sparse.maxLevel));
    }
}
