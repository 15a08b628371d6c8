namespace AnglerBay.Authoring.Screens.Kit;

/// <summary>Places and nests the pieces of a screen. Each returns its piece, so that a screen reads as one tree.</summary>
public static class Placement
{
    extension<T>(T part)
        where T : IWidgetPart
    {
        /// <summary>Puts its own corner, edge or centre on the same point of its parent, then shifts it.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            part.Widget.Pivot = anchor;
            return part.CenteredAt(anchor, x, y);
        }

        /// <summary>Leaves the pivot in its centre, which suits whatever is scaled or turned, like a button.</summary>
        public T CenteredAt(Vector2 anchor, float x = 0, float y = 0)
        {
            part.Widget.LowAnchor = part.Widget.HighAnchor = anchor;
            part.Widget.AnchorOffset = new(x, y);
            return part;
        }

        public T Sized(float width, float height)
        {
            part.Widget.ExtraSize = new(width, height);
            return part;
        }

        /// <summary>Covers its parent, but for a margin all round.</summary>
        public T Stretched(float margin = 0) => part.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom)
        {
            var widget = part.Widget;
            (widget.LowAnchor, widget.HighAnchor, widget.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
            widget.AnchorOffset = new Vector2(left - right, bottom - top) / 2;
            return part.Sized(-left - right, -top - bottom);
        }

        /// <summary>A band as wide as its parent, along the top, middle or bottom.</summary>
        public T Across(Vector2 anchor, float height, float y = 0)
        {
            part.At(anchor, 0, y).Sized(0, height);
            (part.Widget.LowAnchor, part.Widget.HighAnchor) = (anchor with { X = 0 }, anchor with { X = 1 });
            return part;
        }

        /// <summary>Takes a share of the room left over in its row or column.</summary>
        public T Growing(float share = 1)
        {
            part.Widget.Growth = share;
            return part;
        }

        public T Hidden()
        {
            part.Widget.IsOn = false;
            return part;
        }

        /// <summary>Stops pointers, so that a tap on it does not reach the town.</summary>
        public T Solid()
        {
            part.Widget.CatchesPointer = true;
            return part;
        }

        public T Named(string name)
        {
            part.Widget.Name = name;
            return part;
        }

        public T Holding(params IWidgetPart[] children)
        {
            foreach (var child in children)
                part.Widget.AddChild(child.Widget);
            return part;
        }

        public T With(Component component)
        {
            part.Widget.Add(component);
            return part;
        }

        /// <summary>Names a piece in the middle of a tree, for wiring.</summary>
        public T As(out T piece) => piece = part;
    }
}
