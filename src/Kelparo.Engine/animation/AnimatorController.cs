/*
 * Holds what animators share: the parameter table, the layers and the bit masks made from them.
 * The constructor first places each parameter's hash in the table and only then builds the masks,
 * since a mask needs the final slot of its parameters. Afterwards SlotOf turns a hash into the
 * index of a float or the number of a flag bit.
 */
namespace Kelparo.Engine;

/// <summary>
/// The parameters and layers that any number of animators play by. Parameters go by <see cref="Animator.Hash"/>.
/// </summary>
public sealed class AnimatorController
{
    /// <summary>Size of the open hash table of parameters; a parameter's place in it is also its bit among the flags.</summary>
    internal const int SlotCount = 32;

    private readonly int[] slots = new int[SlotCount];

    public AnimatorController(int[] floats, int[] bools, int[] triggers, params AnimatorLayer[] layers)
    {
        int[] parameters = [.. floats, .. bools, .. triggers];
        // At most 31 parameters fit, because one slot has to stay 0: the search for an unknown
        // hash ends only at an empty slot.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(parameters.Length, SlotCount);
        foreach (var parameter in parameters)
        {
            slots[Probe(parameter)] = parameter;
        }

        TriggerBits = BitsOf(triggers);
        Layers = layers;
        foreach (var layer in layers)
        {
            Link(layer);
        }
    }

    public AnimatorLayer[] Layers { get; }

    internal uint TriggerBits { get; }

    internal int SlotOf(int parameter)
    {
        var slot = Probe(parameter);
        return slots[slot] != 0 ? slot : ThrowUnknown(parameter);
    }

    private static int ThrowUnknown(int parameter) =>
        throw new ArgumentException($"The animator has no parameter with the hash {parameter}.");

    /// <summary>
    /// Gives the slot that holds the parameter, or the empty one where it would go. Hashes 1 and 33
    /// both start at slot 1, so the second to arrive takes slot 2; after slot 31 the search wraps
    /// to 0.
    /// </summary>
    private int Probe(int parameter)
    {
        var slot = parameter & (SlotCount - 1);
        while (slots[slot] != parameter && slots[slot] != 0)
        {
            slot = (slot + 1) & (SlotCount - 1);
        }

        return slot;
    }

    private uint BitsOf(int[] parameters) => parameters.Aggregate(0u, (bits, parameter) => bits | 1u << SlotOf(parameter));

    private void Link(AnimatorLayer layer)
    {
        foreach (var state in layer.States)
        {
            state.FullPathHash = Animator.Hash($"{layer.Name}.{state.Name}");
        }

        foreach (var transition in layer.Transitions)
        {
            transition.WhenBits = BitsOf(transition.When);
            transition.UnlessBits = BitsOf(transition.Unless);
            transition.IsTriggered = (transition.WhenBits & TriggerBits) != 0;
        }
    }
}
