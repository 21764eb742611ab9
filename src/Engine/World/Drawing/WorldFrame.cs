using System.Runtime.InteropServices;

namespace FenwaDrift.Engine;

/// <summary>A draw item with the pixels it can touch.</summary>
public readonly record struct PlacedItem(DrawItem Item, Rect Pixels, int Sequence);

/// <summary>What the camera sees in one frame, and which parts of the window differ from the frame before.</summary>
/// <remarks>Most of a puzzle stands still, so a host that keeps the last picture need repaint very little of it.</remarks>
public sealed class WorldFrame
{
    /// <summary>Two changed regions this close are cheaper to repaint as one.</summary>
    private const float MergeDistance = 12;

    private readonly List<PlacedItem> _opaque = [];
    private readonly List<PlacedItem> _blended = [];
    private readonly List<PlacedItem> _outlined = [];
    private readonly List<Rect> _changed = [];
    private Dictionary<DrawItem, Rect> _shown = [];
    private Dictionary<DrawItem, Rect> _shownBefore = [];
    private Rect _window;

    public Matrix4x4 ViewProjection { get; private set; } = Matrix4x4.Identity;

    /// <summary>The solid items, nearest first.</summary>
    public ReadOnlySpan<PlacedItem> Opaque => CollectionsMarshal.AsSpan(_opaque);

    /// <summary>The see-through items, farthest first.</summary>
    public ReadOnlySpan<PlacedItem> Blended => CollectionsMarshal.AsSpan(_blended);

    /// <summary>Those of the items that have an outline.</summary>
    public ReadOnlySpan<PlacedItem> Outlined => CollectionsMarshal.AsSpan(_outlined);

    /// <summary>Whole-pixel regions that do not overlap and together hold every change.</summary>
    public ReadOnlySpan<Rect> Changed => CollectionsMarshal.AsSpan(_changed);

    /// <summary>The pixels that hold all items.</summary>
    public Rect Covered { get; private set; }

    /// <summary>Looks at the tree through the camera.</summary>
    public void Capture(Node root, Camera camera) =>
        Capture(root, new Rect(Vector2.Zero, Stage.Display.Size), camera.ViewProjection);

    /// <summary>Looks at the tree through a view and projection, onto a window of the given pixels.</summary>
    public void Capture(Node root, Rect window, Matrix4x4 viewProjection)
    {
        (_shown, _shownBefore) = (_shownBefore, _shown);
        _shown.Clear();
        _opaque.Clear();
        _blended.Clear();
        _outlined.Clear();
        _changed.Clear();
        Covered = default;
        if (window != _window || viewProjection != ViewProjection)
        {
            (_window, ViewProjection) = (window, viewProjection);
            _shownBefore.Clear();
            _changed.Add(window);
        }

        Visit(root, new DrawContext(Matrix4x4.Identity, 1, null));
        foreach (var (item, pixels) in _shownBefore)
        {
            if (!_shown.ContainsKey(item))
                MarkChanged(pixels);
        }
        if (_changed.Count == 0)
            return;
        _opaque.Sort(static (a, b) => CompareDepth(b, a));
        _blended.Sort(CompareDepth);
    }

    public void Add(in DrawItem item)
    {
        if (!_shownBefore.TryGetValue(item, out var pixels))
            MarkChanged(pixels = Project(item));
        _shown[item] = pixels;
        if (pixels.IsEmpty)
            return;
        Covered = Covered.IsEmpty ? pixels : Union(Covered, pixels);
        var items = item.IsOpaque ? _opaque : _blended;
        items.Add(new PlacedItem(item, pixels, items.Count));
        if (item.Outline is not null)
            _outlined.Add(items[^1]);
    }

    private static int CompareDepth(PlacedItem a, PlacedItem b) =>
        Depth(b.Item).CompareTo(Depth(a.Item)) is var order and not 0 ? order : a.Sequence.CompareTo(b.Sequence);

    // The camera looks roughly along z, so the z of an item's front orders it well enough.
    private static float Depth(in DrawItem item) =>
        item.Context.ToWorld.M43 + item.Mesh.Geometry.Min.Z * item.Context.ToWorld.M33;

    private static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private void Visit(Node node, DrawContext context)
    {
        if (!node.Active)
            return;
        if (node is WorldNode placed)
        {
            context = new DrawContext(
                placed.LocalToParent * context.ToWorld,
                context.Opacity * placed.Opacity,
                placed.ClipPlane ?? context.Clip
            );
            if (context.Opacity <= 0)
                return;
            placed.Draw(this, context);
        }
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], context);
    }

    private Rect Project(in DrawItem item)
    {
        var reach = new Vector3(item.Outline?.Width ?? 0);
        var (low, high) = (item.Mesh.Geometry.Min - reach, item.Mesh.Geometry.Max + reach);
        var toClip = item.Context.ToWorld * ViewProjection;
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3(i % 2 == 0 ? low.X : high.X, i % 4 < 2 ? low.Y : high.Y, i < 4 ? low.Z : high.Z);
            var clip = Vector4.Transform(corner, toClip);
            if (clip.W <= 0)
                return _window;
            var pixel = (clip.AsVector2() / clip.W + Vector2.One) / 2 * _window.Size;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return new Rect(Vector2.Round(min), Vector2.Round(max)).Grow(2).Intersect(_window);
    }

    private void MarkChanged(Rect pixels)
    {
        if (pixels.IsEmpty)
            return;
        for (var i = _changed.Count - 1; i >= 0; i--)
        {
            if (!_changed[i].Overlaps(pixels.Grow(MergeDistance)))
                continue;
            pixels = Union(pixels, _changed[i]);
            _changed.RemoveAt(i);

            // The grown region may now reach one that was passed already.
            i = _changed.Count;
        }
        _changed.Add(pixels);
    }
}
