namespace Wreckmunch.Content;

/// <summary>Where a widget goes. Each call returns its widget, so that calls chain and the result keeps its type.</summary>
public static class Placement
{
    extension<T>(T widget)
        where T : Widget
    {
        public T In(Widget parent) => widget.In(parent.Owner);

        public T In(SceneObject parent)
        {
            parent.Attach(widget.Owner);
            return widget;
        }

        /// <summary>Adds children; later ones are drawn in front.</summary>
        public T Holding(params IEnumerable<Widget> children)
        {
            foreach (var child in children)
                child.In(widget);
            return widget;
        }

        /// <summary>Goes behind its siblings.</summary>
        public T Behind()
        {
            widget.Owner.SiblingIndex = 0;
            return widget;
        }

        /// <summary>From the parent's middle, y upward. In a row, column or grid it is a nudge.</summary>
        public T At(float x, float y)
        {
            widget.Owner.At(x, y);
            return widget;
        }

        /// <summary>Inside a corner or side of the parent, with margins that count inward.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0) =>
            widget.On(anchor, anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y).Pivoted(anchor);

        /// <summary>With its middle on a point of the parent, as a marker sits on a corner.</summary>
        public T On(Vector2 anchor, float x = 0, float y = 0)
        {
            var size = widget.Box.Size;
            widget.Box.AnchorMin = widget.Box.AnchorMax = anchor;
            widget.Box.Size = size;
            return widget.Pivoted(Anchor.Centre).At(x, y);
        }

        /// <summary>Along a whole side of the parent, keeping its thickness.</summary>
        public T Along(Vector2 side, float margin = 0, float ends = 0)
        {
            var run = side.X == 0.5f ? Vector2.UnitX : Vector2.UnitY;
            var across = Vector2.One - run;
            var box = widget.Pin(side, margin * across.X, margin * across.Y).Box;
            (box.AnchorMin, box.AnchorMax) = (side - run / 2, side + run / 2);
            box.ExtraSize = box.ExtraSize * across - 2 * ends * run;
            return widget;
        }

        /// <summary>Over the whole parent, less a margin.</summary>
        public T Stretch(float margin = 0) => widget.Stretch(margin, margin, margin, margin);

        public T Stretch(float left, float top, float right, float bottom)
        {
            widget.Box.Fill();
            widget.Box.SetOffsets(new(left, bottom), new(-right, -top));
            return widget.Unfitted();
        }

        /// <summary>The point of the widget that is placed, and about which it turns and scales.</summary>
        public T Pivoted(Vector2 pivot)
        {
            widget.Box.Pivot = pivot;
            return widget;
        }

        /// <summary>A fixed size. A label then shrinks its text to fit, and a row stops hugging its items.</summary>
        public T Sized(float width, float height)
        {
            widget.Box.Size = new(width, height);
            return widget.Unfitted();
        }

        /// <summary>As <c>Sized</c>, for the width alone.</summary>
        public T Wide(float width)
        {
            widget.Box.Width = width;
            widget.Get<SizeFitter>().OrNull()?.FitsWidth = false;
            return widget;
        }

        /// <summary>Takes no place in the row, column or grid that it is in, and keeps to its own anchors.</summary>
        public T Loose() => widget.With(new LayoutItem { Ignored = true });

        public T Scaled(float scale)
        {
            widget.Owner.Scaled(scale);
            return widget;
        }

        public T Mirrored()
        {
            widget.Owner.LocalScale *= new Vector3(-1, 1, 1);
            return widget;
        }

        public T Turned(float degrees)
        {
            widget.Owner.Turned(degrees);
            return widget;
        }

        public T Named(string name)
        {
            widget.Owner.Name = name;
            return widget;
        }

        public T Off()
        {
            widget.Owner.Off();
            return widget;
        }

        /// <summary>Adds components to the widget's object.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            widget.Owner.With(components);
            return widget;
        }

        /// <summary>Gives it a canvas, and so a drawing order of its own. Outside any other canvas it covers the screen.</summary>
        public T Covering(int order) =>
            widget.With(new Canvas { SortingOrder = order }, new CanvasScaler { Reference = Kit.ScreenSize });

        /// <summary>Cuts its children off at its edge.</summary>
        public T Clipped() => widget.With(new Mask());

        /// <summary>Fades it together with its children.</summary>
        public T Faded(float alpha)
        {
            widget.Owner.GetOrAdd<WidgetGroup>().Alpha = alpha;
            return widget;
        }

        private T Unfitted()
        {
            widget.Get<SizeFitter>().OrNull()?.DestroyNow();
            return widget;
        }
    }
}
