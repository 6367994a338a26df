namespace Kelparo.Game;

/// <summary>One zone of the grid, with the circles filed into it in this step.</summary>
public sealed class PhysSlot(int capacity)
{
    /// <summary>Each circle is held in a struct: storing into an array of an interface costs a type check every time.</summary>
    private readonly FiledCircle[] filed = new FiledCircle[capacity];

    /// <summary>How many circles were filed; those beyond the capacity are counted but not kept.</summary>
    public int pointer;

    public ReadOnlySpan<FiledCircle> Circles => filed.AsSpan(0, Math.Min(pointer, filed.Length));

    public void Add(ISimpleCircleCollider circle)
    {
        if (pointer < filed.Length)
        {
            filed[pointer] = new FiledCircle(circle);
        }

        pointer++;
    }
}

/// <summary>A circle as a zone of the grid holds it.</summary>
public readonly struct FiledCircle(ISimpleCircleCollider circle)
{
    public readonly ISimpleCircleCollider circle = circle;
}
