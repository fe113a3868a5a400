namespace PanneryGame;

/// <summary>
/// The game's check of the records in a save file, which the engine's save runs on the save and on each of its copies
/// before it plays on one or keeps one: a record that no play could have written is damage, as a broken file is.
/// </summary>
public static class SaveCheck
{
    /// <summary>
    /// Each record with ranges that the game loads, by its key, with the check of its text. Loading brings such a
    /// record within reach and stores it so, which a record that is never loaded would not get: the trial levels are
    /// stored but taken from the live ones at every start, so a stored one is never played and never counts.
    /// </summary>
    private static readonly Dictionary<string, Func<string, ReachLimits, string?>> Records = new(
    [
        new(ManagerDataGame.PLAYER_DATA_KEY, SaveJson.Check<ManagerDataGame.PlayerDataSave>),
        new(ManagerDataGame.EVENT_DATA, SaveJson.Check<EventData>),
        .. ((string[])[ManagerDataGame.RESTAURENT_DATA_KEY, ManagerDataGame.RESTAURENT_DATA_BEFOR_KEY])
            .SelectMany(prefix => Restaurants.All.Select(restaurant => ManagerDataGame.RecordKey(prefix, restaurant.Record)))
            .Select(key => new KeyValuePair<string, Func<string, ReachLimits, string?>>(key, SaveJson.Check<ManagerDataGame.RestaurentDataSave>)),
    ]);

    /// <summary>The check for a run with these options, within the cap and tables that it will play with.</summary>
    /// <exception cref="StartupException">The settings cannot be read.</exception>
    public static RecordCheck For(GameOptions options)
    {
        ReachLimits limits = ReachLimits.Of(options);
        return values => Fault(values, limits);
    }

    /// <summary>The key and the field of the first record out of reach, or null when every record is within reach.</summary>
    public static string? Fault(IReadOnlyDictionary<string, object> values, ReachLimits limits)
    {
        foreach (var (key, value) in values)
        {
            if (Records.TryGetValue(key, out var check) && FaultOf(value, limits, check) is { } fault)
            {
                return $"{key} {fault}";
            }
        }

        return null;
    }

    /// <summary>A number where a record belongs is no record, and so as damaged as a text cut short.</summary>
    private static string? FaultOf(object value, ReachLimits limits, Func<string, ReachLimits, string?> check) =>
        value switch
        {
            "" => null,
            string text => check(text, limits),
            _ => SaveJson.Unreadable,
        };
}
