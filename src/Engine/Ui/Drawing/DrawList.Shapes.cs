namespace FenwaDrift.Engine;

// What an element draws with. All rectangles are in the element's own space.
public sealed partial class DrawList
{
    private const float LargeArea = 600 * 600;

    private static readonly Rect WholeTexture = new(Vector2.Zero, Vector2.One);

    public void AddFill(Rect rect, Color top, Color bottom)
    {
        if (top.A <= 0 && bottom.A <= 0)
            return;
        var isOpaque = MathF.Min(top.A, bottom.A) * _tint.A >= 1 && _matrix.M12 == 0;
        if (isOpaque && rect.Transform(_matrix).Grow(0.5f).Intersect(_clip) == _window)
            DiscardAll();
        AddQuad(null, rect, WholeTexture, Pack(top), Pack(bottom));
    }

    /// <summary>Stretches a sprite over a rectangle, by its slices if it has any.</summary>
    /// <param name="crop">Leaves out what lies outside this.</param>
    public void AddSprite(Sprite sprite, Rect rect, Color color, bool isAdditive = false, Rect? crop = null)
    {
        var outer = rect.Grow(sprite.Bleed);
        if (color.A <= 0 || !outer.Transform(_matrix).Overlaps(_clip))
            return;
        var texture = Request(sprite, rect.Size);
        var packed = Pack(color, isAdditive);
        var border = sprite.Border;
        Span<Vector2> columns = stackalloc Vector2[4];
        Span<Vector2> rows = stackalloc Vector2[4];
        Slice(columns, rect.Min.X, rect.Max.X, border.Left, border.Right, texture.Size.X, sprite.Bleed);
        Slice(rows, rect.Min.Y, rect.Max.Y, border.Bottom, border.Top, texture.Size.Y, sprite.Bleed);
        for (var cell = 0; cell < 9; cell++)
        {
            var (left, right, bottom, top) = (
                columns[cell % 3],
                columns[cell % 3 + 1],
                rows[cell / 3],
                rows[cell / 3 + 1]
            );
            var slice = new Rect(new(left.X, bottom.X), new(right.X, top.X));
            var shown = slice.Intersect(crop ?? outer);
            if (shown.IsEmpty)
                continue;
            var uv = new Rect(new(left.Y, bottom.Y), new(right.Y, top.Y));
            uv = new Rect(uv.At((shown.Min - slice.Min) / slice.Size), uv.At((shown.Max - slice.Min) / slice.Size));
            AddQuad(texture, shown, uv, packed, packed);
        }
    }

    /// <summary>A share of a sprite, swept clockwise from the top.</summary>
    public void AddSector(Sprite sprite, Rect rect, Color color, float share)
    {
        var texture = Request(sprite, rect.Size);
        var outer = rect.Grow(sprite.Bleed);
        var packed = Pack(color);
        CanvasVertex At(Vector2 fraction) => Vertex(outer.At(fraction), fraction, packed);
        CanvasVertex Rim(float degrees)
        {
            var direction = Maths.Direction(90 - degrees);
            return At(Anchors.Center + direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y))));
        }

        for (float from = 0; from < share * 360; from += 45)
            AddTriangle(texture, At(Anchors.Center), Rim(from), Rim(MathF.Min(from + 45, share * 360)));
    }

    /// <summary>One of many copies of a sprite. All are baked at <paramref name="bakeSize"/>, however they are moved and scaled.</summary>
    public void AddStamp(Sprite sprite, Vector2 bakeSize, in Matrix3x2 transform, Color color, bool isAdditive = false)
    {
        var texture = Request(sprite, bakeSize);
        var packed = Pack(color, isAdditive);
        var own = _matrix;
        _matrix = transform * own;
        AddQuad(texture, Rect.Around(default, bakeSize).Grow(sprite.Bleed), WholeTexture, packed, packed);
        _matrix = own;
    }

    /// <summary>Fills in the four cuts along one axis, each as its place (X) and its texture coordinate (Y).</summary>
    private static void Slice(
        Span<Vector2> cuts,
        float min,
        float max,
        float low,
        float high,
        float painted,
        float bleed
    )
    {
        cuts[0] = cuts[1] = new Vector2(min - bleed, 0);
        cuts[2] = cuts[3] = new Vector2(max + bleed, 1);
        if (low + high <= 0 || low + high >= painted)
            return;
        var squeeze = MathF.Min(1, (max - min) / (low + high));
        var extent = painted + 2 * bleed;
        cuts[1] = new Vector2(min + low * squeeze, (bleed + low) / extent);
        cuts[2] = new Vector2(max - high * squeeze, 1 - (bleed + high) / extent);
    }

    // Sharpness moves in coarse steps, so that an animation or a window being resized does not bake at every frame.
    private BakeRequest Request(Sprite sprite, Vector2 shownSize)
    {
        var size = sprite.PaintSizeFor(shownSize);
        var stretch = sprite.Border == default ? MathF.Max(shownSize.X / size.X, shownSize.Y / size.Y) : 1;
        var zoom = MathF.Sqrt(MathF.Abs(_matrix.GetDeterminant())) switch
        {
            < 0.7f => 0.6f,
            < 1.35f => 1,
            _ => 1.8f,
        };

        // Extra pixels keep small things crisp when they do not sit on the pixel grid.
        var isSmall = size.X * size.Y * stretch * stretch < LargeArea;
        var oversampling = isSmall ? float.Lerp(1.6f, 1.1f, Maths.InverseLerp(0.5f, 1, _pixelsPerUnit)) : 1.1f;
        var step = MathF.Round(3 * MathF.Log2(stretch * zoom * oversampling * _pixelsPerUnit));
        return new BakeRequest(sprite, size, MathF.Pow(2, step / 3));
    }
}
