namespace Kelparo.Game;

/// <summary>Lists the crash reports on screen, for a developer to log or remove. With none, it shows nothing.</summary>
public sealed class Crashes : Component
{
    /// <summary>The look of the title.</summary>
    public (int FontSize, Color Color) guiStyle = (45, new Color(1, 0, 0));

    public UiRect panel = null!;
    public UiRect list = null!;
    public Func<CrashReport, UiRect> buildRow = null!;

    public void Remove(CrashReport report)
    {
        report.Remove();
        ListReports();
    }

    protected override void OnEnable() => ListReports();

    private void ListReports()
    {
        var reports = CrashReport.ReadAll();
        panel.SceneObject.SetActive(reports.Count > 0);
        list.SceneObject.DestroyChildren();
        reports.ForEach(report => Widgets.Build(list, () => buildRow(report)));
    }
}
