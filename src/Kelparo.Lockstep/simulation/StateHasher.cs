using System.Runtime.CompilerServices;

namespace Kelparo.Lockstep;

/// <summary>Folds a sequence of values into 64 bits. Quick, not secure: it only has to notice two runs drifting apart.</summary>
public struct StateHasher
{
    private const ulong GoldenRatio = 0x9E3779B97F4A7C15;

    public ulong Value { readonly get; private set; }

    [MethodImpl(Fixed.Inline)]
    public void Add(long value) => Value = BitOperations.RotateLeft((Value ^ (ulong)value) * GoldenRatio, 29) + 1;

    [MethodImpl(Fixed.Inline)]
    public void Add(int value) => Add((long)value);

    [MethodImpl(Fixed.Inline)]
    public void Add(bool value) => Add(value ? 1 : 0);

    [MethodImpl(Fixed.Inline)]
    public void Add(Fixed value) => Add(value.Raw);

    [MethodImpl(Fixed.Inline)]
    public void Add(FixedVector2 value)
    {
        Add(value.x);
        Add(value.y);
    }

    [MethodImpl(Fixed.Inline)]
    public void Add(FixedVector3 value)
    {
        Add(value.XY);
        Add(value.z);
    }
}
