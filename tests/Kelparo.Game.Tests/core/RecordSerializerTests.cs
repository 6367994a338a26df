/*
 * Holds RecordSerializer to the format of BinaryFormatter by letting each read what the other
 * wrote, with SampleSave as the shared record. Further tests change the root type, ask for the
 * wrong type and damage the bytes. Whatever the damage, reading may only succeed or throw
 * SerializationException.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

#pragma warning disable SYSLIB0011 // The formatter only ever sees bytes made by these tests.

namespace Kelparo.Game.Tests;

public class RecordSerializerTests
{
    private static readonly SampleSave Sample = SampleSave.Filled();

    [Fact]
    public void TheFormatterReadsWhatWeWrite()
    {
        var read = (SampleSave)new BinaryFormatter().Deserialize(new MemoryStream(RecordSerializer.ToBytes(Sample)));

        Assert.Equal(Sample.ToString(), read.ToString());
        // The captain stands at 0 and 4, and must come back as one object rather than two equal
        // ones, which the text comparison above cannot tell apart.
        Assert.Same(read.squad[0], read.squad[4]);
    }

    [Fact]
    public void WeReadWhatTheFormatterWrites()
    {
        var read = RecordSerializer.FromBytes<SampleSave>(Formatted(Sample));

        Assert.Equal(Sample.ToString(), read.ToString());
        // The keys were inserted unsorted, so this catches a reader that reorders the entries.
        Assert.Equal([40, 2, 17], read.table.Keys);
        Assert.Same(read.squad[0], read.squad[4]);
    }

    [Fact]
    public void StructsAndCollectionsMayBeTheRoot()
    {
        Assert.Equal(Sample.own, RoundTrip(Sample.own));
        Assert.Equal(Sample.rows, RoundTrip(Sample.rows));
        Assert.Equal(Sample.table.ToList(), RoundTrip(Sample.table).ToList());
        // Member has no equality of its own, so the energies are compared, with null standing for
        // an empty place.
        Assert.Equal(Sample.squad.Select(member => member?.energy), RoundTrip(Sample.squad).Select(member => member?.energy));
    }

    [Fact]
    public void OtherTypesAndOtherMembersAreRefused()
    {
        var renamedMember = RecordSerializer.ToBytes(Sample);
        // Raises the first letter, making "energy" into "fnergy". The length stays right, so only
        // the member's name can be the ground for refusal.
        renamedMember[renamedMember.AsSpan().IndexOf("energy"u8)]++;

        Assert.Throws<SerializationException>(() => RecordSerializer.FromBytes<SampleSave>(Formatted(new Version(1, 2))));
        Assert.Throws<SerializationException>(() => RecordSerializer.FromBytes<List<long>>(Formatted(Sample.ids)));
        Assert.Throws<SerializationException>(() => RecordSerializer.FromBytes<SampleSave>(renamedMember));
    }

    [Fact]
    public void AFewBytesCannotClaimAHugeArray()
    {
        // One byte for the record type and four 32-bit integers.
        const int HeaderSize = 17;
        var length = BitConverter.GetBytes(1_000_000_000);
        // These 32 bytes announce a billion strings and cover them with a single run of nulls, so
        // the length has to be refused before an array is allocated for it.
        byte[] claim =
        [
            .. RecordSerializer.ToBytes(Sample)[..HeaderSize],
            (byte)SerializationRecordType.ArraySingleString, 1, 0, 0, 0, .. length,
            (byte)SerializationRecordType.ObjectNullMultiple, .. length,
            (byte)SerializationRecordType.MessageEnd,
        ];

        var error = Assert.Throws<SerializationException>(() => RecordSerializer.FromBytes<string[]>(claim));
        Assert.Contains("too long", error.Message);
    }

    [Fact]
    public void DamageGivesARecordOrACleanErrorInLittleMemory()
    {
        var bytes = RecordSerializer.ToBytes(Sample);
        for (var index = 0; index < bytes.Length; index++)
        {
            // Every shorter prefix must fail, even the one that lacks only the closing byte.
            Assert.Throws<SerializationException>(() => RecordSerializer.FromBytes<SampleSave>(bytes[..index]));
            foreach (var bit in (byte[])[1, 4, 64, 128])
            {
                bytes[index] ^= bit;
                var before = GC.GetAllocatedBytesForCurrentThread();
                var error = Record.Exception(() => RecordSerializer.FromBytes<SampleSave>(bytes));
                Assert.True(error is null or SerializationException, $"byte {index}, bit {bit}: {error}");
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4_000_000);
                // Flipping the same bit again restores the byte, so damage never adds up from one
                // pass to the next.
                bytes[index] ^= bit;
            }
        }
    }

    private static T RoundTrip<T>(T record) => RecordSerializer.FromBytes<T>(RecordSerializer.ToBytes(record));

    private static byte[] Formatted(object record)
    {
        using var bytes = new MemoryStream();
        new BinaryFormatter().Serialize(bytes, record);
        return bytes.ToArray();
    }
}
