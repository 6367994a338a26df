/*
 * Supplies the record that the serializer and save file tests store and read back. Filled gives
 * its fields values that are easy to lose, and ToString turns a record into JSON, fields included,
 * so that two records can be compared as text. That text does not show whether two places share
 * one object, so tests of identity need their own check.
 */
using System.Text.Json;

namespace Kelparo.Game.Tests;

/// <summary>A record with every shape that the game stores.</summary>
[Serializable]
public sealed class SampleSave
{
    public string? name;
    public string? sameName;
    public long networkID;
    public double price;
    public bool isMoney;
    public Row own;
    public Member?[] squad = [];
    public string?[] nicknames = [];
    public byte[] picture = [];
    public List<int> ids = [];
    public List<string> schedule = [];
    public List<Row>? rows;
    public List<Member>? absent;
    public Dictionary<int, Row> table = [];
    public Dictionary<string, int> empty = [];

    public enum Mood : byte
    {
        Calm,
        Eager,
    }

    public static SampleSave Filled()
    {
        // Used twice in the squad below, so that a stored record contains a repeated reference.
        var captain = new Member { energy = 99.5f, mood = Mood.Eager };
        // The squad and nicknames hold nulls both singly and in runs, and an empty string beside
        // them. The field absent is left null while empty stays an empty dictionary, so the two
        // cases remain distinct.
        return new SampleSave
        {
            name = "نادي Kelp",
            sameName = "نادي Kelp",
            networkID = long.MinValue,
            price = 0.1,
            isMoney = true,
            own = new Row { score = 7, name = "Own", zone = new VectorInt2(3, -4) },
            squad = [captain, null, null, new Member(), captain, null],
            nicknames = ["Ace", null, null, ""],
            picture = [1, 2, 255],
            ids = [5, 3, 9],
            schedule = ["Reef", "Tide"],
            rows = [new Row { score = 1 }, new Row { name = "Second" }],
            table = new() { [40] = new Row { score = 3 }, [2] = new Row { name = "Two" }, [17] = default },
        };
    }

    /// <summary>Every value, in order, for comparing two records.</summary>
    public override string ToString() => JsonSerializer.Serialize(this, new JsonSerializerOptions { IncludeFields = true });

    [Serializable]
    public struct Row
    {
        public int score;
        public string? name;
        public VectorInt2 zone;
    }

    [Serializable]
    public sealed class Member
    {
        public float energy;
        public Mood mood;
    }
}
