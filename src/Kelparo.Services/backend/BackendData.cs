using System.Text.Json;

namespace Kelparo.Services;

/// <summary>
/// An object of a request or a reply. In a reply every number is a double and every array a list.
/// <see cref="DataFields"/> reads its fields by type.
/// </summary>
public sealed class BackendData : Dictionary<string, object?>
{
    /// <returns>Null when the text is not a JSON object.</returns>
    public static BackendData? FromJson(string json)
    {
        try
        {
            return Read(JsonElement.Parse(json)) as BackendData;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    /// <summary>Sets a field and returns the object, for chaining.</summary>
    public new BackendData Add(string key, object? value)
    {
        this[key] = value;
        return this;
    }

    public string ToJson() => JsonSerializer.Serialize(this);

    private static object? Read(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => json.EnumerateObject()
            .Aggregate(new BackendData(), (data, field) => data.Add(field.Name, Read(field.Value))),
        JsonValueKind.Array => json.EnumerateArray().Select(Read).ToList(),
        JsonValueKind.String => json.GetString(),
        JsonValueKind.Number => json.GetDouble(),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => null,
    };
}
