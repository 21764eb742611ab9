namespace FenwaDrift.Engine;

/// <summary>A rectangle of the canvas, placed by anchors in its parent; y points up. By itself it only groups others.</summary>
public class Element : Node
{
    /// <summary>The anchors, as fractions of the parent's rectangle. Apart, they stretch the element with its parent.</summary>
    public Vector2 AnchorMin { get; set; } = Anchors.Center;
    public Vector2 AnchorMax { get; set; } = Anchors.Center;

    /// <summary>The point that is placed, and that scaling and rotation turn about, as a fraction of the rectangle.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Center;

    /// <summary>The anchored position: from the anchor to the pivot.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The size beyond what the anchors span: with the anchors together, simply the size.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Fades this element together with all under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of this element and all under it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>While false, the controls here and below still catch the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether this rectangle catches the pointer, so that nothing behind it does. Controls do; pictures do not.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer through this element and all under it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Masks drawing and the pointer to this rectangle.</summary>
    public bool ClipsChildren { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => RectIn(ParentRect);

    /// <summary>The pivot as seen from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorIn(ParentRect) + Position;
        set => Position = value - AnchorIn(ParentRect);
    }

    /// <summary>The pivot in canvas units from the centre of the window, the same for every canvas.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = ParentElement?.ToLocal(value) ?? value;
    }

    public Rect WorldRect => Rect.Transform(WorldMatrix);
    public Vector2 WorldScale => Scale * (ParentElement?.WorldScale ?? Vector2.One);
    public bool IsInteractableInTree => Interactable && (ParentElement?.IsInteractableInTree ?? true);

    private protected virtual Element? ParentElement => Parent as Element;
    private protected virtual Rect ParentRect => ParentElement?.Rect ?? default;
    private Matrix3x2 WorldMatrix => MatrixIn(ParentRect) * (ParentElement?.WorldMatrix ?? Matrix3x2.Identity);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Moves to the front of another parent and stays where, and as large as, it is on the screen.</summary>
    public void SetParentKeepingPlace(Element parent)
    {
        var (position, scale, size) = (WorldPosition, WorldScale, Rect.Size);
        SetParent(parent);
        Size += size - Rect.Size;
        if (parent.WorldScale is { X: not 0, Y: not 0 } parentScale)
            Scale = scale / parentScale;
        WorldPosition = position;
    }

    /// <summary>Draws this element alone, behind its children.</summary>
    protected internal virtual void Draw(DrawList list, Rect rect) { }

    internal Rect RectIn(Rect parent)
    {
        var size = parent.Size * (AnchorMax - AnchorMin) + Size;
        return new Rect(-size * Pivot, size * (Vector2.One - Pivot));
    }

    internal Matrix3x2 MatrixIn(Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = AnchorIn(parent) + Position;
        return matrix;
    }

    private Vector2 AnchorIn(Rect parent) => parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
