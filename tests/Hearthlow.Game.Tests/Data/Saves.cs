namespace Hearthlow.Game.Tests.Data;

/// <summary>Starts the game on a save that an earlier run left behind.</summary>
internal static class Saves
{
    public static GameHarness Boot(params (string Key, object Value)[] stored) => BootAt(null, stored);

    public static GameHarness BootAt(DateTime? now, params (string Key, object Value)[] stored)
    {
        var save = new MemorySave { Values = { [Config.INSTALL_FIRST] = 1 } };
        foreach (var (key, value) in stored)
        {
            save.Values[key] = value;
        }

        return new GameHarness(setup: new WorldSetup { Save = save, Language = "en" }, now: now);
    }
}
