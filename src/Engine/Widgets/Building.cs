namespace VideoGameFramework.Engine.Widgets;

/// <summary>Lets a tree of widgets be written as one expression that looks like the tree. Each method returns its widget.</summary>
public static class Building
{
    extension<T>(T widget) where T : SceneObject
    {
        public T Named(string name) => widget.Set(self => self.Name = name);

        public T Holding(params SceneObject[] children) => widget.Set(self => self.AddRange(children));

        public T With(Component component) => widget.Set(self => self.AddComponent(component));

        /// <summary>Hands the widget out of the expression, for wiring.</summary>
        public T As(out T reference) => reference = widget;

        /// <summary>Has it start switched off.</summary>
        public T Inactive() => widget.Set(static self => self.IsActive = false);

        /// <summary>Has it stop the pointer.</summary>
        public T Solid() => widget.Set(static self => self.IsSolid = true);

        /// <summary>Gives it the looks of these classes in the world's style sheet, in order.</summary>
        public T Styled(params string[] styleClasses) =>
            widget.Set(self => Array.ForEach(styleClasses, name => World.Current.Styles.GetValueOrDefault(name)?.Invoke(self)));

        public T Sized(float width, float height) => widget.Set(self => self.Size = new Vector2(width, height));

        public T Sized(float side) => widget.Sized(side, side);

        /// <summary>Fixes the width, and leaves the height as it is: fixed or fitted.</summary>
        public T Wide(float width) => widget.Resized(new Vector2(width, widget.Height), keptFit: Axes.Vertical);

        /// <summary>Fixes the height, and leaves the width as it is: fixed or fitted.</summary>
        public T Tall(float height) => widget.Resized(new Vector2(widget.Width, height), keptFit: Axes.Horizontal);

        /// <summary>Ties one of its <see cref="Anchor"/> points to the same point of the parent, at a distance (y up).</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => widget.Set(self =>
        {
            self.Anchors = new Rect(anchor, anchor);
            self.Pivot = anchor;
            self.Position = new Vector2(x, y);
        });

        /// <summary>Stretches it over the parent, outside any layout that the parent has.</summary>
        public T Fill(Insets margin = default) => widget.Set(self =>
        {
            self.IsFloating = true;
            self.Anchors = Rect.Unit;
            self.Pivot = Anchor.Center;
            self.SizeDelta = -margin.Total;
            self.Position = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2;
        });

        /// <summary>Stretches it across the parent's width, at its top, centre or bottom. The height stays fixed or fitted.</summary>
        public T Across(Vector2 anchor, float y = 0, float margin = 0) => widget.Set(self =>
        {
            var fit = self.Fit & Axes.Vertical;
            self.At(anchor with { X = 0.5f }, 0, y);
            self.Anchors = new Rect(anchor with { X = 0 }, anchor with { X = 1 });
            (self.SizeDelta, self.Fit) = (self.SizeDelta with { X = -2 * margin }, fit);
        });

        public T Row(float spacing = 0, Insets padding = default, Align align = Align.Center, Align justify = Align.Start) =>
            widget.LaidOut(new StackLayout(Axes.Horizontal, spacing) { Padding = padding, Align = align, Justify = justify });

        public T Column(float spacing = 0, Insets padding = default, Align align = Align.Center, Align justify = Align.Start) =>
            widget.LaidOut(new StackLayout(Axes.Vertical, spacing) { Padding = padding, Align = align, Justify = justify });

        /// <summary>Has it take the room that is left in its parent's row or column.</summary>
        public T Growing(float share = 1) => widget.Set(self => self.Grow = share);

        /// <summary>Keeps it out of its parent's layout.</summary>
        public T Floating() => widget.Set(static self => self.IsFloating = true);

        /// <summary>For whatever has no method of its own here.</summary>
        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }

        private T LaidOut(Layout layout) => widget.Set(self => self.Layout = layout);

        private T Resized(Vector2 size, Axes keptFit) => widget.Set(self => (self.Size, self.Fit) = (size, self.Fit & keptFit));
    }

    public static T OnClick<T>(this T button, Action action) where T : Button => button.Set(self => self.Clicked += action);

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Set(self => self.Color = color);

    /// <summary>Sets where the text sits, and the number of lines after which it ends in an ellipsis.</summary>
    public static Label Aligned(this Label label, Vector2 alignment, int maxLines = 0) =>
        label.Set(self => (self.Alignment, self.MaxLines) = (alignment, maxLines));
}
