namespace Quoxvale.Engine;

/// <summary>Chained settings for templates. Each returns the node it was given.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        /// <summary>Offsets the node from its anchor, which is the parent's centre unless changed.</summary>
        public Node At(float x, float y) => node.Set(() => node.AnchoredPosition = new(x, y));

        public Node At(Vector2 position) => node.At(position.X, position.Y);

        /// <summary>Measures from a point of the parent's rectangle to the node's pivot.</summary>
        public Node Anchored(Vector2 anchor, float x = 0, float y = 0) => node.Set(() => node.AnchorMin = node.AnchorMax = anchor).At(x, y);

        /// <summary>Lays the node's own edge or corner on the parent's, moved inwards by the margins.</summary>
        public Node Docked(Vector2 anchor, float x = 0, float y = 0) =>
            node.Pivoted(anchor).Anchored(anchor, anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);

        public Node Pivoted(Vector2 pivot) => node.Set(() => node.Pivot = pivot);

        /// <summary>Fixes the size. A row, column or grid keeps following its content on an axis given as 0.</summary>
        public Node Sized(float width, float height)
        {
            node.Size = new(width, height);
            if (node.Layout is { } layout)
                (layout.FitWidth, layout.FitHeight) = (width == 0, height == 0);
            return node;
        }

        public Node Sized(float side) => node.Sized(side, side);

        public Node Sized(Vector2 size) => node.Sized(size.X, size.Y);

        /// <summary>Fills the parent, less a margin all round.</summary>
        public Node Stretched(float margin = 0) => node.Stretched(margin, margin, margin, margin);

        public Node Stretched(float left, float top, float right, float bottom)
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.Extent = new(-left - right, -top - bottom);
            if (node.Layout is { } layout)
                layout.FitWidth = layout.FitHeight = false;
            return node.At(new Vector2(left, bottom) + node.Extent * node.Pivot);
        }

        public Node Scaled(float scale) => node.Scaled(scale, scale);

        public Node Scaled(float x, float y) => node.Set(() => node.Scale = new(x, y));

        public Node Rotated(float degrees) => node.Set(() => node.Rotation = degrees);

        public Node Faded(float alpha) => node.Set(() => node.Alpha = alpha);

        public Node Hidden(bool hidden = true) => node.Set(() => node.Active = !hidden);

        public Node Named(string name) => node.Set(() => node.Name = name);

        /// <summary>Stops the pointer from reaching what lies behind.</summary>
        public Node Blocking() => node.Set(() => node.CatchesPointer = true);

        public Node ClickThrough() => node.Set(() => node.IgnoresPointer = true);

        public Node OutsideLayout() => node.Set(() => node.IgnoresLayout = true);

        /// <summary>Draws the subtree as large as it must be to cover the whole window; see <see cref="Node.CoversWindow"/>.</summary>
        public Node CoveringWindow() => node.Set(() => node.CoversWindow = true);

        public Node Sorted(int order) => node.Set(() => node.SortOrder = order);

        /// <summary>Cuts the children off at the node's rectangle.</summary>
        public Node Clipped(float cornerRadius = 0) => node.With(new Mask { CornerRadius = cornerRadius });

        /// <summary>Where a label's text, or a layout's content, sits in the node.</summary>
        public Node Aligned(Vector2 alignment)
        {
            node.Get<Label>()?.Alignment = alignment;
            node.Layout?.Alignment = alignment;
            return node;
        }

        public Node Wrapped() => node.With<Label>(label => label.Wrap = true);

        public Node Tinted(Color color) => node.Set(() => node.Require<Graphic>().Color = color);

        public Node Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                child.SetParent(node);
            return node;
        }

        public Node With(Component component) => node.Set(() => node.Add(component));

        /// <summary>Adds the component unless the node has one, and configures it.</summary>
        public Node With<T>(Action<T>? configure = null) where T : Component, new()
        {
            var component = node.GetOrAdd<T>();
            configure?.Invoke(component);
            return node;
        }

        Node Set(Action change)
        {
            change();
            return node;
        }
    }
}
