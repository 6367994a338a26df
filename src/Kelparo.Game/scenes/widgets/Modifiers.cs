namespace Kelparo.Game;

/// <summary>Adjusts a widget and hands it back, so that a screen stays one expression.</summary>
public static class Modifiers
{
    extension(UiRect rect)
    {
        public UiRect Sized(float width, float height) => rect.Wide(width).High(height);

        public UiRect Sized(float side) => rect.Sized(side, side);

        /// <summary>Zero goes back to "as wide as the column, or as the content".</summary>
        public UiRect Wide(float width) => rect.Set(() => rect.Size.X = width);

        public UiRect High(float height) => rect.Set(() => rect.Size.Y = height);

        /// <summary>Takes a share of the room left over in its row or column.</summary>
        public UiRect Grow(float share = 1) => rect.Set(() => rect.GrowShare = share);

        /// <summary>
        /// Pins it to the parent, outside any layout. From an edge the distances go inwards, else right and up.
        /// </summary>
        public UiRect At(Vector2 anchor, float x = 0, float y = 0) => rect.Set(() =>
        {
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.IgnoresLayout) = (anchor, anchor, anchor, true);
            rect.Position = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
        });

        /// <summary>Covers the parent but for the margins, outside any layout.</summary>
        public UiRect Stretched(float left, float top, float right, float bottom) => rect.Set(() =>
        {
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.IgnoresLayout) = (Vector2.Zero, Vector2.One, Anchor.Centre, true);
            (rect.Size, rect.Position) = (-new Vector2(left + right, top + bottom), new Vector2(left - right, bottom - top) / 2);
        });

        public UiRect Stretched(float margin = 0) => rect.Stretched(margin, margin, margin, margin);

        /// <summary>A strip across the parent's whole width, along its top, middle or bottom.</summary>
        public UiRect Strip(Vector2 anchor, float height, float y = 0) =>
            rect.At(anchor, 0, y).Sized(0, height).Set(() => (rect.AnchorMin.X, rect.AnchorMax.X) = (0, 1));

        public UiRect Padded(float sides, float topAndBottom) =>
            rect.Set<Layout>(layout => layout.Padding = new Vector2(sides, topAndBottom));

        public UiRect Padded(float all) => rect.Padded(all, all);

        public UiRect Spaced(float gap) => rect.Set<Layout>(layout => layout.Spacing = gap);

        /// <summary>Where a row's or column's children gather along it.</summary>
        public UiRect Packed(Align along) => rect.Set<Layout>(layout => layout.Packing = along);

        /// <summary>A text's alignment, or where children with a size of their own stand across a row or column.</summary>
        public UiRect Aligned(Align align) => rect.Set(() =>
        {
            rect.SceneObject.Get<Label>()?.Alignment = align;
            rect.SceneObject.Get<StackLayout>()?.Across = align;
        });

        public UiRect Centred() => rect.Aligned(Align.Centre);

        /// <summary>Keeps its order in Arabic too, as a score or a pitch must.</summary>
        public UiRect LeftToRight() => rect.Set(() => rect.RightToLeft = false);

        public UiRect Tinted(Color colour) => rect.Set<Graphic>(graphic => graphic.Color = colour);

        public UiRect FontSize(float size) => rect.Set<Label>(label => label.FontSize = size);

        public UiRect Bold(bool isBold = true) => rect.Set<Label>(label => label.IsBold = isBold);

        public UiRect Shadowed() => rect.Set<Label>(label => label.Shadow = Theme.Night.WithAlpha(0.7f));

        /// <summary>Gives a row, a column or a group a rounded background, or recolours the one it has.</summary>
        public UiRect Backed(Color colour, float radius = Theme.Radius) => rect.Set(() =>
        {
            var picture = rect.SceneObject.Get<Picture>() ?? rect.SceneObject.Add<Picture>();
            (picture.Color, picture.BottomColor, picture.CornerRadius) = (colour, null, radius);
        });

        public UiRect Gradient(Color top, Color bottom) =>
            rect.Set<Picture>(picture => (picture.Color, picture.BottomColor) = (top, bottom));

        public UiRect Outlined(Color? colour = null, float width = Theme.LineWidth) =>
            rect.Set<Picture>(picture => (picture.OutlineColor, picture.OutlineWidth) = (colour ?? Theme.Line, width));

        public UiRect Rounded(float radius) => rect.Set<Picture>(picture => picture.CornerRadius = radius);

        public UiRect Clipped() => rect.Set(() => rect.Clips = true);

        /// <summary>Keeps the pointer from whatever is beneath.</summary>
        public UiRect Blocking() => rect.Set(() => rect.BlocksPointer = true);

        public UiRect Named(string name) => rect.Set(() => rect.SceneObject.Name = name);

        public UiRect Hidden() => rect.Set(() => rect.SceneObject.SetActive(false));

        /// <summary>Makes any widget a button, with the click sound and the hover, pressed and disabled looks.</summary>
        public UiRect Clickable(Action onPress) => rect.Set(() =>
        {
            var fade = rect.SceneObject.Get<FadeGroup>() ?? rect.SceneObject.Add<FadeGroup>();
            var button = rect.SceneObject.Add(new Button { DisabledLook = fade });
            button.Clicked += Widgets.PlayClick;
            button.Clicked += onPress;
        });

        public UiRect Refreshed(Action everyFrame) => rect.With(new Refresher(everyFrame));

        public UiRect With(Component component) => rect.Set(() => rect.SceneObject.Add(component));

        /// <summary>
        /// Stores one of its components (the rectangle itself included), or the first such below it, in a field.
        /// </summary>
        public UiRect Out<T>(out T component) where T : class
        {
            component = rect.SceneObject.GetInChildren<T>(includeInactive: true)
                ?? throw new InvalidOperationException($"{rect.Name} has no {typeof(T).Name}.");
            return rect;
        }

        public UiRect Out(out SceneObject sceneObject)
        {
            sceneObject = rect.SceneObject;
            return rect;
        }

        /// <summary>Sets whatever has no modifier of its own.</summary>
        public UiRect Set<T>(Action<T> change) where T : class => rect.Set(() =>
            change(rect.SceneObject.Get<T>() ?? throw new InvalidOperationException($"{rect.Name} is no {typeof(T).Name}.")));

        private UiRect Set(Action change)
        {
            change();
            return rect;
        }
    }
}
