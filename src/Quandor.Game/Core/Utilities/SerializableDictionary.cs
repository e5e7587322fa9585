/*
 * Wraps an OrderedDictionary behind the IDictionary interface. Lookups go by key, while Keys,
 * Values, CopyTo and enumeration follow the order of the list.
 */
using System.Collections;

namespace Quandor.Game.Core;

/// <summary>
/// A dictionary that keeps its pairs in the order in which they were added, so that it is always written out alike.
/// </summary>
public sealed class SerializableDictionary<TKey, TValue> : IDictionary<TKey, TValue> where TKey : notnull
{
    private readonly OrderedDictionary<TKey, TValue> list;

    public SerializableDictionary() => list = [];

    public SerializableDictionary(IDictionary<TKey, TValue>? dictionary) =>
        list = new(dictionary ?? throw new ArgumentException("The passed dictionary is null."));

    public ICollection<TKey> Keys => list.Keys;
    public ICollection<TValue> Values => list.Values;
    public int Count => list.Count;
    public bool IsReadOnly => false;

    /// <summary>
    /// Setting an existing key replaces the value in its old place; a new key goes to the end.
    /// Reading a missing key throws.
    /// </summary>
    public TValue this[TKey key] { get => list[key]; set => list[key] = value; }

    public void Add(TKey key, TValue value)
    {
        if (!list.TryAdd(key, value))
            throw new ArgumentException("An element with the same key already exists in the dictionary.");
    }

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public bool ContainsKey(TKey key) => list.ContainsKey(key);

    /// <summary>Looks at the key alone.</summary>
    public bool Contains(KeyValuePair<TKey, TValue> item) => ContainsKey(item.Key);

    public bool TryGetValue(TKey key, out TValue value) => list.TryGetValue(key, out value!);

    public bool Remove(TKey key) => list.Remove(key);

    /// <summary>
    /// Goes by the key alone, as Contains does: removing (a, 2) also takes out (a, 1).
    /// </summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public void Clear() => list.Clear();

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        // Checks for room before anything is written. With 3 pairs and an array of 5, index 2 is
        // accepted and 3 throws.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(arrayIndex, array.Length - Count);
        list.ToArray().CopyTo(array, arrayIndex);
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
