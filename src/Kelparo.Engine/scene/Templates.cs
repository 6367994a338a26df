namespace Kelparo.Engine;

/// <summary>The packaged templates, filed in folders, for code that asks for a template by its type.</summary>
public static class Templates
{
    private static readonly List<(string Folder, object Template)> Packaged = [];

    static Templates() => App.OnReset(Packaged.Clear);

    public static void Register<T>(string folder, ITemplate<T> template) => Packaged.Add((folder, template));

    /// <summary>The templates of a type in a folder, or in all of them for "".</summary>
    public static List<ITemplate<T>> Under<T>(string folder) =>
    [
        .. Packaged.Where(entry => folder == "" || entry.Folder == folder).Select(entry => entry.Template).OfType<ITemplate<T>>(),
    ];
}
