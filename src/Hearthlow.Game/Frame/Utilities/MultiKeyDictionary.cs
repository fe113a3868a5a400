namespace PanneryGame;

/// <summary>A dictionary of dictionaries that creates the inner ones as they are asked for.</summary>
public sealed class MultiKeyDictionary<TKey1, TKey2, TValue>
    where TKey1 : notnull
    where TKey2 : notnull
{
    private readonly Dictionary<TKey1, Dictionary<TKey2, TValue>> outer = [];

    public Dictionary<TKey2, TValue> this[TKey1 key] =>
        outer.TryGetValue(key, out Dictionary<TKey2, TValue>? inner) ? inner : outer[key] = [];

    public bool ContainsKey(TKey1 key1, TKey2 key2) =>
        outer.TryGetValue(key1, out Dictionary<TKey2, TValue>? inner) && inner.ContainsKey(key2);
}
