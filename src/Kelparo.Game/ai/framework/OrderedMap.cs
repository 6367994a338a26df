namespace Kelparo.Game;

/// <summary>A small map whose keys keep the order of an <see cref="OrderedSet{T}"/>.</summary>
public sealed class OrderedMap<TKey, TValue> where TKey : class
{
    private readonly OrderedSet<TKey> keys = new();
    private TValue[] values = new TValue[OrderedSet<TKey>.InitialCapacity];

    public int Count => keys.Count;

    public bool ContainsKey(TKey key) => keys.Contains(key);

    /// <summary>The key's value, or the type's default when the key is absent.</summary>
    public TValue? Get(TKey key) => keys.PlaceOf(key) is >= 0 and int place ? values[place] : default;

    public void Set(TKey key, TValue value)
    {
        int place = keys.Add(key);
        if (place == values.Length)
        {
            Array.Resize(ref values, place * 2);
        }

        values[place] = value;
    }

    public void Remove(TKey key) => keys.Remove(key);

    public void Clear() => keys.Clear();

    public Enumerator GetEnumerator() => new(this);

    public struct Enumerator(OrderedMap<TKey, TValue> map)
    {
        private OrderedSet<TKey>.Enumerator walk = map.keys.GetEnumerator();

        public readonly (TKey Key, TValue Value) Current => (walk.Current, map.values[walk.Place]);

        public bool MoveNext() => walk.MoveNext();
    }
}
