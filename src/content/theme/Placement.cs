namespace Zephrad.Content;

/// <summary>The nine places of a rectangle, as fractions from its bottom-left corner.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>
/// Chained calls that put an interface object in its place: <c>Heading("PAUSED").Sized(320, 48).At(Anchor.Top, 0, 24)</c>.
/// </summary>
public static class Placement
{
    extension(SceneObject node)
    {
        /// <summary>Gives it a fixed size. One that was stretched goes to the middle of its parent.</summary>
        public SceneObject Sized(float width, float height)
        {
            var rect = node.Rect;
            rect.AnchorMin = rect.AnchorMax = (rect.AnchorMin + rect.AnchorMax) / 2;
            rect.SizeDelta = new Vector2(width, height);
            return node;
        }

        /// <summary>
        /// Pins it by a corner or edge to the same corner or edge of its parent. The offsets run inwards from an edge, and right
        /// and up from the middle. A direction in which it stretches is left alone.
        /// </summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = node.Rect;
            var offset = new Vector2(anchor.X > 0.5f ? -x : x, anchor.Y > 0.5f ? -y : y);
            for (int axis = 0; axis < 2; axis++)
            {
                if (rect.AnchorMin[axis] != rect.AnchorMax[axis])
                    continue;

                rect.AnchorMin = rect.AnchorMin.WithElement(axis, anchor[axis]);
                rect.AnchorMax = rect.AnchorMax.WithElement(axis, anchor[axis]);

                // The pivot stays in the middle, so that it swells and spins in place; a list that fits its children grows from the pin.
                float pivot = node.Get<StackLayout>() is { FitsChildren: true } ? anchor[axis] : 0.5f;
                rect.Pivot = rect.Pivot.WithElement(axis, pivot);
                rect.Position = rect.Position.WithElement(axis, offset[axis] + (pivot - anchor[axis]) * rect.SizeDelta[axis]);
            }

            return node;
        }

        public SceneObject Stretched(float inset = 0) => node.Stretched(inset, inset, inset, inset);

        public SceneObject Stretched(float left, float top, float right, float bottom)
        {
            (node.Rect.AnchorMin, node.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.Rect.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
            return node;
        }

        /// <summary>As wide as its parent, less a margin at each side. In a row it takes a share of what is left.</summary>
        public SceneObject Wide(float height, float margin = 0) => node.Spanning(new(0, 0.5f), new(1, 0.5f), new(-2 * margin, height));

        /// <summary>As tall as its parent, less a margin at each end. In a column it takes a share of what is left.</summary>
        public SceneObject Tall(float width, float margin = 0) => node.Spanning(new(0.5f, 0), new(0.5f, 1), new(width, -2 * margin));

        public SceneObject Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Built switched off.</summary>
        public SceneObject Hidden()
        {
            node.Active = false;
            return node;
        }

        /// <summary>Colours its own picture or text.</summary>
        public SceneObject Colored(Color color)
        {
            node.Require<Graphic>().Color = color;
            return node;
        }

        /// <summary>Sets its text against an edge or corner.</summary>
        public SceneObject Aligned(Vector2 anchor)
        {
            node.Require<Label>().Alignment = anchor;
            return node;
        }

        /// <summary>Gives its text a shadow, to be read against the scene.</summary>
        public SceneObject Shadowed()
        {
            node.Require<Label>().Shadow = Palette.Night.WithAlpha(0.6f);
            return node;
        }

        /// <summary>Gives its text a dark edge, for large words in colours that the scene may have too.</summary>
        public SceneObject Outlined()
        {
            node.Require<Label>().Outline = Palette.Night;
            return node;
        }

        /// <summary>The keys that press its control.</summary>
        public SceneObject Keyed(params Key[] keys)
        {
            node.Require<Control>().Keys = keys;
            return node;
        }

        SceneObject Spanning(Vector2 min, Vector2 max, Vector2 size)
        {
            var rect = node.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta, rect.Position) = (min, max, size, Vector2.Zero);
            return node;
        }
    }
}
