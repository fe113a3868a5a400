/*
 * Wraps a dictionary without copying it: reads go straight to the source, so changes its owner
 * makes later show up here. Members that would change it throw the exception built by Refusal.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace PanneryGame;

/// <summary>A live view of a dictionary that refuses every change.</summary>
public sealed class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> source) : IDictionary<TKey, TValue>
{
    public int Count => source.Count;

    public bool IsReadOnly => true;

    public ICollection<TKey> Keys => source.Keys;

    public ICollection<TValue> Values => source.Values;

    public TValue this[TKey key]
    {
        // A missing key is handled by the source; a plain Dictionary throws KeyNotFoundException,
        // so use TryGetValue when unsure.
        get => source[key];
        set => throw Refusal();
    }

    public bool ContainsKey(TKey key) => source.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => source.TryGetValue(key, out value);

    public bool Contains(KeyValuePair<TKey, TValue> item) => source.Contains(item);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => source.CopyTo(array, arrayIndex);

    /// <summary>
    /// Walks the source itself: with a plain Dictionary, an entry added during the loop makes the
    /// next step throw.
    /// </summary>
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => source.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Add(TKey key, TValue value) => throw Refusal();

    public void Add(KeyValuePair<TKey, TValue> item) => throw Refusal();

    public bool Remove(TKey key) => throw Refusal();

    public bool Remove(KeyValuePair<TKey, TValue> item) => throw Refusal();

    public void Clear() => throw Refusal();

    private static NotSupportedException Refusal() => new("This dictionary is read-only");
}
