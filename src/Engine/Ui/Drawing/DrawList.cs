using System.Runtime.InteropServices;

namespace FenwaDrift.Engine;

/// <summary>A corner of a triangle: a world point, a texture point and a premultiplied RGBA colour.</summary>
public readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of triangles with one texture (none for plain colour) and one mask in world units.</summary>
/// <param name="IsOpaque">It needs no blending, which spares a software renderer all that lies beneath.</param>
public readonly record struct DrawBatch(BakeRequest? Texture, Rect Clip, bool IsOpaque, int First, int Count);

/// <summary>One frame of every canvas as triangles, for a renderer. It is reused, and allocates nothing once grown.</summary>
public sealed partial class DrawList
{
    private readonly List<CanvasVertex> _vertices = [];
    private readonly List<DrawBatch> _batches = [];
    private int _batchesBehindWorld;
    private float _pixelsPerUnit;
    private Rect _window;
    private Matrix3x2 _matrix;
    private Color _tint;
    private Rect _clip;

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<DrawBatch> BehindWorld => CollectionsMarshal.AsSpan(_batches)[.._batchesBehindWorld];
    public ReadOnlySpan<DrawBatch> InFrontOfWorld => CollectionsMarshal.AsSpan(_batches)[_batchesBehindWorld..];

    /// <summary>Whether something opaque fills the window in front of the 3D world.</summary>
    public bool HidesWorld { get; private set; }

    public void Build(Runtime runtime)
    {
        DiscardAll();
        _pixelsPerUnit = runtime.Display.PixelsPerUnit;
        _window = Rect.Around(default, runtime.Display.CanvasSize);
        var canvases = runtime.Ui.Canvases;
        for (var i = 0; i < canvases.Count && canvases[i].Order < 0; i++)
            Visit(canvases[i], _window, Matrix3x2.Identity, Color.White, _window);
        _batchesBehindWorld = _batches.Count;
        HidesWorld = false;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].Order >= 0)
                Visit(canvases[i], _window, Matrix3x2.Identity, Color.White, _window);
        }
    }

    private void DiscardAll()
    {
        _vertices.Clear();
        _batches.Clear();
        _batchesBehindWorld = 0;
        HidesWorld = true;
    }

    private void Visit(Element element, Rect parent, in Matrix3x2 parentMatrix, Color tint, Rect clip)
    {
        tint *= element.Tint * Color.White.WithAlpha(element.Alpha);
        if (!element.Active || tint.A <= 0.002f || element.Scale.X == 0 || element.Scale.Y == 0)
            return;
        var rect = element.RectIn(parent);
        var matrix = element.MatrixIn(parent) * parentMatrix;
        (_matrix, _tint, _clip) = (matrix, tint, clip);
        element.Draw(this, rect);

        if (element.ClipsChildren)
            clip = clip.Intersect(rect.Transform(matrix));
        for (var i = 0; i < element.Children.Count && !clip.IsEmpty; i++)
        {
            if (element.Children[i] is Element child and not Canvas)
                Visit(child, rect, matrix, tint, clip);
        }
    }

    private void AddTriangle(BakeRequest? texture, CanvasVertex a, CanvasVertex b, CanvasVertex c)
    {
        var isOpaque = texture is null && (a.Color & b.Color & c.Color) >> 24 == byte.MaxValue;
        var canExtend =
            _batches.Count > _batchesBehindWorld
            && (_batches[^1].Texture, _batches[^1].Clip, _batches[^1].IsOpaque) == (texture, _clip, isOpaque);
        if (canExtend)
            _batches[^1] = _batches[^1] with { Count = _batches[^1].Count + 3 };
        else
            _batches.Add(new DrawBatch(texture, _clip, isOpaque, _vertices.Count, 3));
        _vertices.AddRange(a, b, c);
    }

    private void AddQuad(BakeRequest? texture, Rect rect, Rect uv, uint top, uint bottom)
    {
        var bottomLeft = Vertex(rect.Min, uv.Min, bottom);
        var topRight = Vertex(rect.Max, uv.Max, top);
        AddTriangle(
            texture,
            bottomLeft,
            Vertex(new(rect.Max.X, rect.Min.Y), new(uv.Max.X, uv.Min.Y), bottom),
            topRight
        );
        AddTriangle(texture, bottomLeft, topRight, Vertex(new(rect.Min.X, rect.Max.Y), new(uv.Min.X, uv.Max.Y), top));
    }

    // Texture rows run from the top, while the canvas has y up.
    private CanvasVertex Vertex(Vector2 point, Vector2 uv, uint color) =>
        new(Vector2.Transform(point, _matrix), new Vector2(uv.X, 1 - uv.Y), color);

    private uint Pack(Color color, bool isAdditive = false)
    {
        color *= _tint;
        var alpha = Maths.Clamp01(color.A);
        uint Channel(float value) => (uint)(Maths.Clamp01(value) * alpha * 255 + 0.5f);
        return Channel(color.R) | Channel(color.G) << 8 | Channel(color.B) << 16 | (isAdditive ? 0 : Channel(1) << 24);
    }
}
