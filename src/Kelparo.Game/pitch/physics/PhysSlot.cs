using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelparo.Game;

/// <summary>
/// One zone of the grid, with the circles filed into it in this step. The zones lie one after another in the grid itself,
/// each with its circles inside it, so that filing a circle or sweeping a zone reads no object of the zone's own.
/// </summary>
public struct PhysSlot
{
    public ZoneCircles array;

    /// <summary>How many circles were filed; those beyond the capacity are counted but not kept.</summary>
    public int pointer;

    public readonly ReadOnlySpan<FiledCircle> Circles =>
        MemoryMarshal.CreateReadOnlySpan(in array[0], Math.Min(pointer, TSSimplePhysics.zoneCapacity));

    public void Add(ISimpleCircleCollider circle)
    {
        if (pointer < TSSimplePhysics.zoneCapacity)
        {
            array[pointer] = new FiledCircle(circle);
        }

        pointer++;
    }
}

/// <summary>The places of a zone, each circle held in a struct: storing into an array of an interface costs a type check.</summary>
[InlineArray(TSSimplePhysics.zoneCapacity)]
public struct ZoneCircles
{
    private FiledCircle first;
}

/// <summary>A circle as a zone of the grid holds it.</summary>
public readonly struct FiledCircle(ISimpleCircleCollider circle)
{
    public readonly ISimpleCircleCollider circle = circle;
}
