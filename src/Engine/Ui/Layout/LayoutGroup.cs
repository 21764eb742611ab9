namespace FenwaDrift.Engine;

/// <summary>Places its active children, afresh in every frame, so they may come, go and change size.</summary>
public abstract class LayoutGroup : Element
{
    /// <summary>Where the children as a whole sit in the group's rectangle; one of <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchors.Center;

    /// <summary>Makes the group exactly as large as its children.</summary>
    public bool FitsContent { get; set; }

    public Vector2 ContentSize { get; private set; }

    /// <summary>Places the children now, for code that needs their positions before the frame ends.</summary>
    public void Arrange()
    {
        Items.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Element { Active: true } item)
                continue;
            (item as LayoutGroup)?.Arrange();
            Items.Add(item);
        }
        ContentSize = Measure();
        if (FitsContent)
            Size = ContentSize;
        var corner = Rect.At(Alignment) - ContentSize * Alignment;
        Place(new Rect(corner, corner + ContentSize));
    }

    private protected List<Element> Items { get; } = [];

    /// <summary>The room a child takes. A label with no width or height of its own takes that of its text.</summary>
    private protected static Vector2 SizeOf(Element item)
    {
        var size = item.Rect.Size;
        return item is Label label && (size.X == 0 || size.Y == 0)
            ? new Vector2(size.X > 0 ? size.X : label.TextSize.X, size.Y > 0 ? size.Y : label.TextSize.Y)
            : size;
    }

    private protected static void Center(Element item, Vector2 point) => item.LocalPosition = point - item.Rect.Center;

    private protected abstract Vector2 Measure();

    private protected abstract void Place(Rect area);

    protected internal override void LateUpdate() => Arrange();
}

/// <summary>Children side by side, from the left.</summary>
public class Row(float spacing = 0) : Line(Vector2.UnitX, spacing);

/// <summary>Children one below another, from the top.</summary>
public class Column(float spacing = 0) : Line(Vector2.UnitY, spacing);

public abstract class Line(Vector2 axis, float spacing) : LayoutGroup
{
    public float Spacing { get; set; } = spacing;

    private protected override Vector2 Measure()
    {
        var (sum, largest) = (new Vector2(Spacing * Math.Max(0, Items.Count - 1)), Vector2.Zero);
        foreach (var item in Items)
            (sum, largest) = (sum + SizeOf(item), Vector2.Max(largest, SizeOf(item)));
        return sum * axis + largest * (Vector2.One - axis);
    }

    private protected override void Place(Rect area)
    {
        var (across, forward) = (Vector2.One - axis, axis with { Y = -axis.Y });
        var cursor = area.At(Anchors.TopLeft * axis + Alignment * across);
        foreach (var item in Items)
        {
            var size = SizeOf(item);
            Center(item, cursor + size * forward / 2 + size * (Anchors.Center - Alignment) * across);
            cursor += (size + new Vector2(Spacing)) * forward;
        }
    }
}

/// <summary>Children in equal cells, row by row from the top. A short last row is aligned like the whole.</summary>
public class Grid(int columns, Vector2 cellSize, Vector2 spacing = default) : LayoutGroup
{
    public int Columns { get; set; } = columns;

    private protected override Vector2 Measure()
    {
        var cells = new Vector2(Math.Min(Columns, Items.Count), (Items.Count + Columns - 1) / Columns);
        return Vector2.Max(Vector2.Zero, cells * (cellSize + spacing) - spacing);
    }

    private protected override void Place(Rect area)
    {
        var pitch = cellSize + spacing;
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var gaps = Math.Min(Columns, Items.Count) - Math.Min(Columns, Items.Count - row * Columns);
            var offset = new Vector2(column + gaps * Alignment.X, row) * pitch + cellSize / 2;
            Center(Items[i], new Vector2(area.Min.X + offset.X, area.Max.Y - offset.Y));
        }
    }
}
