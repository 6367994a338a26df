namespace Kelparo.Lockstep;

/// <summary>One player's input for one step: values under byte keys, in storage that is reused from step to step.</summary>
internal sealed class InputRecord
{
    private readonly Entry[] entries = new Entry[byte.MaxValue + 1];

    /// <summary>Entries of an older generation count as absent, so that clearing costs nothing.</summary>
    private long generation = 1;

    public void Clear() => generation++;

    public void SetNumber(byte key, long number)
    {
        ref Entry entry = ref entries[key];
        entry.Number = number;
        entry.NumberGeneration = generation;
    }

    public long GetNumber(byte key) => entries[key].NumberGeneration == generation ? entries[key].Number : 0;

    public void SetBytes(byte key, ReadOnlySpan<byte> bytes)
    {
        ref Entry entry = ref entries[key];
        if (entry.Bytes?.Length != bytes.Length)
        {
            entry.Bytes = new byte[bytes.Length];
        }

        bytes.CopyTo(entry.Bytes);
        entry.BytesGeneration = generation;
    }

    public byte[]? GetBytes(byte key) => entries[key].BytesGeneration == generation ? entries[key].Bytes : null;

    private struct Entry
    {
        public long Number;
        public long NumberGeneration;
        public byte[]? Bytes;
        public long BytesGeneration;
    }
}
