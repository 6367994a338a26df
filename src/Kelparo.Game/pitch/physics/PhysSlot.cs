namespace Kelparo.Game;

/// <summary>One zone of the grid, with the circles filed into it in this step.</summary>
public sealed class PhysSlot(int capacity)
{
    public readonly ISimpleCircleCollider[] array = new ISimpleCircleCollider[capacity];

    /// <summary>How many circles were filed; those beyond the capacity are counted but not kept.</summary>
    public int pointer;

    public ReadOnlySpan<ISimpleCircleCollider> Circles => array.AsSpan(0, Math.Min(pointer, array.Length));

    public void Add(ISimpleCircleCollider circle)
    {
        if (pointer < array.Length)
        {
            array[pointer] = circle;
        }

        pointer++;
    }
}
