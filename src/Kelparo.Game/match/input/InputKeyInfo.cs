namespace Kelparo.Game;

public static class InputKeyInfo
{
    /// <summary>The computer's side shares the local player's record, and keeps out of his way by this much.</summary>
    public const byte aiInputShift = 100;

    /// <summary>Where a side's entry stands in the record.</summary>
    public static byte For(this InputKey key, bool isAI) => (byte)((byte)key + (isAI ? aiInputShift : 0));
}
