namespace Kelparo.Lockstep;

/// <summary>
/// The only door from the outside world into the simulation. A component writes the local player's record while input is
/// gathered, and reads its owner's record during the step. A key that nobody wrote for this step reads as false, 0 or null.
/// </summary>
public static class StepInput
{
    private static InputRecord Written => Simulation.LocalPlayer.Input;

    private static InputRecord Read => Simulation.SteppingPlayer.Input;

    public static void SetBool(byte key, bool value) => Written.SetNumber(key, value ? 1 : 0);

    public static void SetInt(byte key, int value) => Written.SetNumber(key, value);

    public static void SetFixed(byte key, Fixed value) => Written.SetNumber(key, value.Raw);

    /// <summary>The bytes are copied, so the caller may reuse its array.</summary>
    public static void SetBytes(byte key, ReadOnlySpan<byte> value) => Written.SetBytes(key, value);

    public static bool GetBool(byte key) => Read.GetNumber(key) != 0;

    public static int GetInt(byte key) => (int)Read.GetNumber(key);

    public static Fixed GetFixed(byte key) => Fixed.FromRaw(Read.GetNumber(key));

    /// <summary>The array is the record's own and holds until the end of the step.</summary>
    public static byte[]? GetBytes(byte key) => Read.GetBytes(key);
}
