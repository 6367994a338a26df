namespace Kelparo.Game;

/// <summary>
/// A small set whose order is part of the rules, and so the same on every machine: members stand in order of arrival, except
/// that a newcomer takes the place most recently vacated. Members may be removed while the set is being walked.
/// </summary>
public sealed class OrderedSet<T> where T : class
{
    /// <summary>Room for a whole side, so that a set never grows during a match.</summary>
    internal const int InitialCapacity = 12;

    private readonly Stack<int> vacated = new(InitialCapacity);
    private T?[] places = new T?[InitialCapacity];
    private int used;

    public int Count => used - vacated.Count;

    public T? First
    {
        get
        {
            Enumerator walk = GetEnumerator();
            return walk.MoveNext() ? walk.Current : null;
        }
    }

    public bool Contains(T member) => PlaceOf(member) >= 0;

    /// <summary>Adds the member unless it is there already, and returns its place.</summary>
    public int Add(T member)
    {
        int place = PlaceOf(member);
        if (place < 0)
        {
            place = vacated.Count > 0 ? vacated.Pop() : used++;
            if (place == places.Length)
            {
                Array.Resize(ref places, place * 2);
            }

            places[place] = member;
        }

        return place;
    }

    public void Remove(T member)
    {
        int place = PlaceOf(member);
        if (place >= 0)
        {
            places[place] = null;
            vacated.Push(place);
        }
    }

    public void Clear()
    {
        Array.Clear(places, 0, used);
        vacated.Clear();
        used = 0;
    }

    public Enumerator GetEnumerator() => new(this);

    /// <summary>The member's place, or -1.</summary>
    internal int PlaceOf(T member)
    {
        for (int place = 0; place < used; place++)
        {
            if (ReferenceEquals(places[place], member))
            {
                return place;
            }
        }

        return -1;
    }

    public struct Enumerator(OrderedSet<T> set)
    {
        public readonly T Current => set.places[Place]!;

        internal int Place { get; private set; } = -1;

        public bool MoveNext()
        {
            do
            {
                Place++;
            }
            while (Place < set.used && set.places[Place] is null);
            return Place < set.used;
        }
    }
}
