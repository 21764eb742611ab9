using Silk.NET.OpenGL;

namespace FenwaDrift.Desktop;

/// <summary>Keeps a picture of the 3D world, repaints the parts of it that changed, and lays it over the background.</summary>
/// <remarks>Repainting so little is what makes multisampling affordable on software OpenGL.</remarks>
internal sealed class WorldRenderer(GL gl, TextureCache textures) : IDisposable
{
    private readonly WorldFrame _frame = new();
    private readonly WorldLayer _layer = new(gl);
    private readonly MeshPainter _painter = new(gl, textures);

    /// <summary>Brings the kept picture up to date. The bound framebuffer stays bound.</summary>
    public void Refresh(Runtime runtime, Camera camera)
    {
        _frame.Capture(runtime.Scenes.Active, camera);
        if (!_frame.Changed.IsEmpty)
            Repaint(runtime.Display, _frame.Changed, _frame.Opaque, _frame.Blended, _frame.Outlined);
    }

    /// <summary>
    /// Draws one item of each kind, so that the driver makes its buffers and compiles its shaders before the first
    /// level. Call it before any <see cref="Refresh"/>, and clear the framebuffer afterwards.
    /// </summary>
    public void Rehearse(Display display)
    {
        var window = new Rect(Vector2.Zero, display.Size);
        var cube = new Mesh(mesh => mesh.Cube());
        var place = new DrawContext(Matrix4x4.CreateScale(0.1f), 1, null);
        PlacedItem Sample(Material material) => new(new(cube, material, place, default(MeshOutline)), window, 0);

        var (solid, shadow) = (new Material(Color.White), new Material(Color.White) { IsOverlay = true });
        var picture = shadow with { Sprite = Sprite.Load("icons/star") };
        Repaint(display, [window], [Sample(solid)], [Sample(solid), Sample(shadow), Sample(picture)], [Sample(solid)]);
        _layer.Draw(window, display);
    }

    public void Draw(Display display) => _layer.Draw(_frame.Covered, display);

    public void Dispose()
    {
        _painter.Dispose();
        _layer.Dispose();
    }

    private void Repaint(
        Display display,
        ReadOnlySpan<Rect> regions,
        ReadOnlySpan<PlacedItem> opaque,
        ReadOnlySpan<PlacedItem> blended,
        ReadOnlySpan<PlacedItem> outlined
    )
    {
        var target = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        _layer.BeginPainting(display);
        _painter.Begin(_frame.ViewProjection, display.Size);
        foreach (var region in regions)
            Repaint(region, opaque, blended, outlined);
        _painter.End();
        _layer.EndPainting(regions);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
    }

    private void Repaint(
        Rect region,
        ReadOnlySpan<PlacedItem> opaque,
        ReadOnlySpan<PlacedItem> blended,
        ReadOnlySpan<PlacedItem> outlined
    )
    {
        gl.DepthMask(true);
        _layer.Clear(region);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        Paint(opaque, region);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Paint(blended, region);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        PaintOutlines(outlined, region);
    }

    private void Paint(ReadOnlySpan<PlacedItem> items, Rect region)
    {
        foreach (ref readonly var placed in items)
        {
            if (!placed.Pixels.Overlaps(region))
                continue;
            gl.DepthMask(!placed.Item.Material.IsOverlay);
            _painter.Paint(placed.Item);
        }
    }

    /// <summary>Marks the outlined silhouettes in the stencil, then paints them a little larger around the marks.</summary>
    private void PaintOutlines(ReadOnlySpan<PlacedItem> items, Rect region)
    {
        if (items.IsEmpty)
            return;
        gl.Enable(EnableCap.StencilTest);
        foreach (var isMarking in (ReadOnlySpan<bool>)[true, false])
        {
            gl.ColorMask(!isMarking, !isMarking, !isMarking, !isMarking);
            gl.StencilFunc(StencilFunction.Notequal, 1, 1);
            gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
            foreach (ref readonly var placed in items)
            {
                if (placed.Item.Outline is { } outline && placed.Pixels.Overlaps(region))
                    _painter.PaintSilhouette(placed.Item, isMarking ? outline with { Width = 0 } : outline);
            }
        }
        gl.Disable(EnableCap.StencilTest);
    }
}
