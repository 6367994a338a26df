/*
 * Builds the widgets that show a club or a country: rows for the chooser, an upright card, a bare
 * crest and one template for each crest design. The builders store the widgets they make in the
 * fields of the panel they serve, which is how the panel reaches them later. CrestOf is the shared
 * way to place a club's crest at a given size.
 */
using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>The ways a club or a country is shown, and the crest templates behind them.</summary>
public static class ClubCards
{
    public static readonly Template<CountryPanel> CountryRow = WidgetTemplate<CountryPanel>("Country", (row, rect) => ChoiceRow(
        rect, row.OnSellect,
        Art(out row.flag).Sized(108, 72),
        Column(Body(out row.countryText).Bold(), Stars(out row.stars, 24)).Spaced(6)));

    /// <summary>
    /// Set&lt;Button&gt; has to follow ChoiceRow, whose Clickable call supplies the button that the
    /// row keeps.
    /// </summary>
    public static readonly Template<ClubPanel> ClubRow = WidgetTemplate<ClubPanel>("Club", (row, rect) => ChoiceRow(
        rect, row.OnSellect,
        CrestOf(row, 128),
        Column(ProperName(out row.nameText, Theme.BodySize), Stars(out row.stars, 28)).Spaced(10))
        .Set<Button>(button => row.myButton = button));

    /// <summary>
    /// A design's position in CrestDesigns.All becomes its number, so reordering that list
    /// renumbers the crests.
    /// </summary>
    public static FlagTemplates CrestTemplates() => new()
    {
        flagBases =
            [.. CrestDesigns.All.Select((design, index) => new FlagBase(design.Name, (byte)index, CrestTemplate(design)))],
    };

    /// <summary>The crest alone.</summary>
    public static UiRect Crest(out ClubPanel card, float size) => CrestOf(card = new ClubPanel(), size).With(card);

    /// <summary>The crest above the name above the stars.</summary>
    public static UiRect Upright(out ClubPanel card, float crestSize = 270, float nameSize = Theme.HeadingSize)
    {
        // Created before the layout, because the calls below write into its fields.
        card = new ClubPanel();
        return Column(
            CrestOf(card, crestSize),
            ProperName(out card.nameText, nameSize).Centred(),
            Stars(out card.stars, nameSize)).Spaced(nameSize * 0.3f).With(card);
    }

    /// <summary>
    /// The inner holder keeps the full FlagBuilder.Side and is only scaled, while the outer box
    /// takes up the wanted size in the layout. The fixed measures in CrestTemplate therefore suit
    /// every crest size.
    /// </summary>
    private static UiRect CrestOf(ClubPanel card, float size) => Layers(
        Art(out card.flag).Sized(FlagBuilder.Side).Set<UiRect>(holder => holder.Scale = size / FlagBuilder.Side)).Sized(size);

    private static Template<FlagBuilder> CrestTemplate(CrestDesign design) => WidgetTemplate<FlagBuilder>("Crest", (flag, rect) =>
    {
        flag.design = design;
        rect.Holding(
            Art(out flag.templateBase).Stretched(),
            Heading(out flag.clubNameText).FontSize(29).Centred().Set<Label>(name => name.IsInCapitals = true)
                .At(Anchor.Centre, y: 1).Sized(98, 42));
    });

    private static UiRect ChoiceRow(UiRect rect, Action onPress, UiRect picture, UiRect texts) => rect
        .Holding(Row(picture, texts.Aligned(Align.Start).Packed(Align.Centre).Grow()).Padded(22, 0).Spaced(22).Grow())
        .Backed(Theme.Raised, 18).Outlined().Clickable(onPress);
}
