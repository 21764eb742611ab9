namespace FenwaDrift.Engine;

/// <summary>The nine named points of a rectangle, for anchors, pivots and alignment.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>Chained placement of elements, for layout code.</summary>
public static class Placement
{
    extension<T>(T element)
        where T : Element
    {
        /// <summary>Puts the pivot (the centre, unless moved) at an offset from the current anchor.</summary>
        public T At(float x, float y)
        {
            element.Position = new Vector2(x, y);
            return element;
        }

        /// <summary>Puts the pivot (the centre, unless moved) at an offset from a point of the parent.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            element.AnchorMin = element.AnchorMax = anchor;
            return element.At(x, y);
        }

        /// <summary>Puts the element's own corner or edge at an offset from the same corner or edge of the parent.</summary>
        public T Dock(Vector2 anchor, float x = 0, float y = 0)
        {
            element.Pivot = anchor;
            return element.At(anchor, x, y);
        }

        public T Sized(float width, float height)
        {
            element.Size = new Vector2(width, height);
            return element;
        }

        public T Sized(float side) => element.Sized(side, side);

        public T Scaled(float scale)
        {
            element.Scale = new Vector2(scale);
            return element;
        }

        public T Rotated(float degrees)
        {
            element.Rotation = degrees;
            return element;
        }

        /// <summary>Fills the parent, less the margins.</summary>
        public T Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            (element.AnchorMin, element.AnchorMax) = (Vector2.Zero, Vector2.One);
            element.Size = new Vector2(-left - right, -top - bottom);
            element.Position = new Vector2(left, bottom) + element.Size * element.Pivot;
            return element;
        }

        public T Inset(float margin) => element.Stretch(margin, margin, margin, margin);

        /// <summary>Spans the parent's width as a band docked at its top, centre or bottom.</summary>
        public T Band(Vector2 anchor, float height, float y = 0, float margin = 0)
        {
            element.Dock(anchor with { X = 0.5f }, 0, y).Sized(-2 * margin, height);
            (element.AnchorMin, element.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
            return element;
        }

        public T Named(string name)
        {
            element.Name = name;
            return element;
        }

        public T Hidden()
        {
            element.Active = false;
            return element;
        }
    }
}
