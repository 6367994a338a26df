namespace Kelparo.Game;

/// <summary>Routines on 32-bit sets of flags.</summary>
public sealed class FlagsHelper : Component
{
    public static void AddFlag(ref int flag, int mask) => flag |= mask;

    public static int AddFlag(int flag, int mask) => flag | mask;

    /// <summary>Whether every bit of the mask is set.</summary>
    public static bool HasFlag(int flag, int mask) => (mask & ~flag) == 0;

    public static bool IsOneOfFlag(int flag, int mask) => (flag & mask) != 0;

    public static bool IsNotOneOfFlag(int flag, int mask) => (flag & mask) == 0;

    public static void RemoveFlags(ref int flag, int mask) => flag &= ~mask;
}
