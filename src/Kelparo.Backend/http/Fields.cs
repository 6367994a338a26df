/*
 * Wraps one JSON object of a request so that each read gives a checked value or throws a Refusal
 * naming the field. Parse makes the outermost wrapper, and Object and List wrap nested values
 * through the same constructor, which refuses whatever is not an object. The typed readers look
 * names up through Field, which answers a missing name with an Undefined element instead of
 * throwing, so absence is refused by the same kind checks as a wrong type.
 */
using System.Globalization;
using System.Text.Json;

namespace Kelparo.Backend;

/// <summary>One JSON object of a request, read strictly: a field that is missing or out of bounds refuses the request.</summary>
internal readonly struct Fields
{
    private static readonly JsonDocumentOptions Strict = new() { MaxDepth = 8, AllowDuplicateProperties = false };

    private readonly JsonElement json;

    private Fields(JsonElement json, string name) =>
        this.json = json.ValueKind == JsonValueKind.Object ? json : throw Refusal.Malformed(name);

    /// <summary>
    /// Empty text counts as an object without fields, so a request with no body fails only at the
    /// first field it must have. The constructor's own Refusal passes the catch filter unchanged.
    /// </summary>
    public static Fields Parse(string text, string name)
    {
        try
        {
            return new Fields(JsonElement.Parse(text.Length == 0 ? "{}" : text, Strict), name);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw Refusal.Malformed(name);
        }
    }

    public bool Has(string name) => Field(name).ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    /// <summary>
    /// Missing and null both read as false; any other kind than true or false is refused.
    /// </summary>
    public bool Flag(string name) => Has(name) && Field(name).ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Refusal.Malformed(name),
    };

    public string Text(string name, int maxLength, int minLength = 1) =>
        RawText(name) is { } text && text.Length >= minLength && text.Length <= maxLength && !text.Any(char.IsControl)
            ? text
            : throw Refusal.Malformed(name);

    public string OptionalText(string name, int maxLength) => Has(name) ? Text(name, maxLength, minLength: 0) : "";

    /// <summary>A number may also arrive as its decimal text, which is how the game sends an event's own integers.</summary>
    public double Number(string name, double min, double max)
    {
        // RawText gives null for other kinds, which fails to parse. The text "NaN" does parse, but
        // fails both comparisons.
        var text = Field(name).ValueKind == JsonValueKind.Number ? Field(name).GetRawText() : RawText(name);
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && value >= min && value <= max
            ? value
            : throw Refusal.Malformed(name);
    }

    /// <summary>
    /// 3.0 and "3" both give 3, while 2.5 is refused. The bounds are ints, so the cast cannot
    /// overflow.
    /// </summary>
    public int Int(string name, int min = 0, int max = int.MaxValue) =>
        Number(name, min, max) is var value && double.IsInteger(value) ? (int)value : throw Refusal.Malformed(name);

    public Fields Object(string name) => new(Field(name), name);

    public List<Fields> List(string name, int minCount, int maxCount) =>
        Field(name) is { ValueKind: JsonValueKind.Array } list
        && list.GetArrayLength() >= minCount && list.GetArrayLength() <= maxCount
            ? [.. list.EnumerateArray().Select(item => new Fields(item, name))]
            : throw Refusal.Malformed(name);

    private JsonElement Field(string name) => json.TryGetProperty(name, out var value) ? value : default;

    private string? RawText(string name)
    {
        try
        {
            return Field(name).ValueKind == JsonValueKind.String ? Field(name).GetString() : null;
        }
        catch (InvalidOperationException)
        {
            return null; // half a surrogate pair
        }
    }
}
