namespace Kelparo.Game;

/// <summary>A side's word to the referee. It travels as two bytes.</summary>
public struct MANAGE_ACTION
{
    public ManageActionType actionType;
    public byte data;

    /// <summary>Takes the two bytes; a step that carried none changes nothing.</summary>
    public void Set(ReadOnlySpan<byte> array)
    {
        if (array is [byte type, byte payload, ..])
        {
            (actionType, data) = ((ManageActionType)type, payload);
        }
    }
}
