using System.Globalization;

namespace Kelparo.Services;

/// <summary>Typed reading of backend data and its plain copies. A field that is absent or of another type is null.</summary>
public static class DataFields
{
    extension(Dictionary<string, object?> data)
    {
        /// <summary>Any finite number, or the text of one.</summary>
        public double? GetNumber(string key) =>
            double.TryParse(
                Convert.ToString(data.GetValueOrDefault(key), CultureInfo.InvariantCulture),
                NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && double.IsFinite(number)
                ? number
                : null;

        /// <summary>Truncated toward zero.</summary>
        public int? GetInt(string key) => (int?)data.GetNumber(key);

        public long? GetLong(string key) => data.GetValueOrDefault(key) as long? ?? (long?)data.GetNumber(key);

        public float? GetFloat(string key) => (float?)data.GetNumber(key);

        public bool? GetBool(string key) => data.GetValueOrDefault(key) as bool?;

        public string? GetText(string key) => data.GetValueOrDefault(key) as string;

        public Dictionary<string, object?>? GetObject(string key) => data.GetValueOrDefault(key) as Dictionary<string, object?>;

        /// <summary>The objects of a list, without whatever else it holds.</summary>
        public List<Dictionary<string, object?>>? GetObjects(string key) =>
            (data.GetValueOrDefault(key) as IEnumerable<object?>)?.OfType<Dictionary<string, object?>>().ToList();
    }
}
