namespace Kelparo.Game;

/// <summary>A club's crest on screen: a template in the club's colours, with its short name across it.</summary>
public sealed class FlagBuilder : UiComponent
{
    /// <summary>Canvas units; whoever shows a crest scales its holder.</summary>
    public const float Side = 150;

    private static readonly Color NameOnPale = new(0.4f, 0.4f, 0.4f);

    public CrestDesign design = null!;
    public Picture templateBase = null!;
    public Label clubNameText = null!;
    public byte templateID = byte.MaxValue;
    public string templateColors = "";
    public string templateName = "";

    public UiRect myRectTransform => Rect;

    public static FlagBuilder Build(UiRect parent, ClubsData club)
    {
        // The id may come from a damaged preference; any crest is better than none.
        FlagBase[] bases = ResourcesData.Instance.flagTemplates.flagBases;
        FlagBuilder flag = bases[club.genericData.FlagTemplateData.baseID % bases.Length].template.Instantiate(parent.Transform);
        flag.ReBuild(parent, club);
        return flag;
    }

    public bool IsBuiltFor(ClubsData club) =>
        templateID == club.genericData.FlagTemplateData.baseID
        && templateColors == club.colors
        && templateName == ShortName(club);

    public void ReBuild(UiRect parent, ClubsData club)
    {
        SceneObject.SetActive(true);
        Rect.MoveInto(parent);
        Rect.AnchorMin = Rect.AnchorMax = new Vector2(0.5f);
        (Rect.Size, Rect.Scale, Rect.Position, Rect.Rotation) = (new Vector2(Side), 1, Vector2.Zero, 0);
        if (IsBuiltFor(club))
        {
            return;
        }

        ClubGameData.GenerateFlagColorPallete(club.colors, out Color[] palette);
        templateBase.Texture = design.Paint(palette);
        clubNameText.Text = templateName = ShortName(club);
        clubNameText.Color = ClubGameData.IsPale(palette[0]) ? NameOnPale : Color.White;
        templateColors = club.colors;
        templateID = club.genericData.FlagTemplateData.baseID;
    }

    private static string ShortName(ClubsData club) => ClubsGenericData.GetShortName(ClubPanel.ShownName(club));
}
