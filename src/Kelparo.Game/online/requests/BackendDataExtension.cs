namespace Kelparo.Game;

public static class BackendDataExtension
{
    /// <summary>A copy in which every object, at any depth, is a plain dictionary.</summary>
    public static Dictionary<string, object?> ConvertToRaw(this BackendData data) =>
        data.ToDictionary(field => field.Key, field => ToRaw(field.Value));

    private static object? ToRaw(object? value) => value switch
    {
        BackendData nested => nested.ConvertToRaw(),
        List<object?> list => list.ConvertAll(ToRaw),
        _ => value,
    };
}
