/*
 * Builds a footballer's card in several sizes from a single layout, Face. Its measures are written
 * for the smallest card and multiplied by a unit taken from the width. The templates Card, Priced
 * and LargePriced add a button, and the priced ones a price tag, while Detailed sets a big face
 * beside a grid of skills. All of them store their widgets in a TacticPlayerPanel, which fills
 * them in.
 */
using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>A player's card in its several sizes.</summary>
public static class PlayerCards
{
    public static readonly Vector2 Size = new(134, 152);
    /// <summary>
    /// Must stay above Priced and LargePriced: static fields are initialised in the order they are
    /// written, and WithPrice reads these sizes at once.
    /// </summary>
    public static readonly Vector2 PricedSize = new(146, 210), LargePricedSize = new(224, 322);

    /// <summary>
    /// The order is a contract: the label at each index of statsValues belongs to the key at the
    /// same index here, so index 0 is Tackling.
    /// </summary>
    private static readonly string[] SkillKeys =
        ["Tackling", "Control", "Dribbling", "Goalkeeping", "Passing", "Power", "Speed", "Stamina"];

    /// <summary>For the pitch and the bench.</summary>
    public static readonly Template<TacticPlayerPanel> Card = WidgetTemplate<TacticPlayerPanel>("Player", (card, rect) =>
        Face(card, rect, Size).With(new Button()));

    /// <summary>With a price tag, for the transfer market.</summary>
    public static readonly Template<TacticPlayerPanel> Priced = WithPrice(PricedSize), LargePriced = WithPrice(LargePricedSize);

    /// <summary>A large card beside the player's skills, for a dialog.</summary>
    public static UiRect Detailed(out TacticPlayerPanel card)
    {
        card = new TacticPlayerPanel { statsValues = new Label[SkillKeys.Length] };
        // A lambda may not capture an out parameter, so the array is held in a local for the one
        // below.
        Label[] values = card.statsValues;
        // Widgets.Card is written in full because the plain name would mean this class's own Card
        // field.
        UiRect skills = Grid(new(0, 76), SkillKeys.Select((key, index) =>
            Widgets.Card(Note(key).FontSize(27).Grow(), Heading(out values[index]).Tinted(Theme.Gold))));
        // Two columns put the eight skills in four rows of 76 units.
        card.statsPanel = skills.Set<GridLayout>(grid => grid.Columns = 2).Grow();
        return Row(Face(card, Column(), Size * 2.32f), skills).Spaced(Theme.Gap).With(card);
    }

    /// <param name="size">Every measure below is for the smallest card, and grows with the width.</param>
    private static UiRect Face(TacticPlayerPanel card, UiRect rect, Vector2 size)
    {
        // Gives 1 for Size, about 1.09 for PricedSize and 1.67 for LargePricedSize. The height is
        // not scaled by it: priced cards are taller in proportion, and that extra room at the
        // bottom takes the price tag.
        float unit = size.X / Size.X;
        (card.noAvatarIcon, card.noAvatarColor) = (Portraits.Silhouette, Theme.Muted);
        (card.GK_color, card.B_color, card.M_color, card.F_color) =
            (Theme.Keeper, Theme.Defender, Theme.Midfielder, Theme.Forward);

        rect.Sized(size.X, size.Y).Backed(Theme.Night, 14 * unit).Gradient(Color.Hex(0x4A6CA3), Color.Hex(0x182B4A)).Holding(
            Art(out card.player).At(Anchor.Top, y: 19 * unit).Sized(94 * unit),
            Art(out card.coutry).At(Anchor.TopRight, 5 * unit, 34 * unit).Sized(27 * unit, 18 * unit),
            Box(out card.header, TacticPlayerPanel.tier0Color, 10 * unit).At(Anchor.TopLeft, 5 * unit, 5 * unit)
                .Sized(42 * unit, 33 * unit)
                .Holding(Heading(out card.ratingText).FontSize(25 * unit).Centred().Stretched()),
            Box(out Picture lineChip, Color.White, 6 * unit).At(Anchor.TopRight, 5 * unit, 5 * unit).Sized(42 * unit, 24 * unit)
                .Holding(ProperName(out card.position, 16 * unit).Tinted(Theme.Night).Centred()
                    .Stretched(2 * unit, 0, 2 * unit, 0)),
            NamePlate(card, unit).Stretched(0, 106 * unit, 0, 0));
        // Has to come after the layout above, which is where lineChip gets its value.
        card.positionGraphic = [lineChip];
        return rect;
    }

    private static UiRect NamePlate(TacticPlayerPanel card, float unit) => Column(
            ProperName(out card.playerName, 22 * unit).Centred().High(29 * unit),
            Bar(out card.energy, Theme.Action, 6 * unit))
        .Spaced(5 * unit).Padded(11 * unit, 0).Backed(Theme.Night, 13 * unit);

    private static Template<TacticPlayerPanel> WithPrice(Vector2 size) => WidgetTemplate<TacticPlayerPanel>("Offer",
        (card, rect) => Face(card, rect, size).With(new Button()).Holding(PriceTag(card, size.X / Size.X)));

    /// <summary>
    /// Coin and dollar sign are both built, with the dollar sign hidden at first, so a price reads
    /// as coins until the panel switches them.
    /// </summary>
    private static UiRect PriceTag(TacticPlayerPanel card, float unit) => Row(
            Icon(Icons.Coin, 24 * unit).Out<UiRect>(out card.priceCoinIcon),
            Literal("$", 22 * unit).Tinted(Theme.Action).Out<UiRect>(out card.priceMoneyIcon).Hidden(),
            Heading(out card.priceText).FontSize(22 * unit).Tinted(Theme.Gold))
        .Spaced(6 * unit).Packed(Align.Centre).Strip(Anchor.Bottom, 44 * unit);
}
