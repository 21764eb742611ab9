using Silk.NET.OpenGL;

namespace FenwaDrift.Desktop;

/// <summary>Keeps a picture of the 3D world, repaints the parts of it that changed, and lays it over the background.</summary>
/// <remarks>Repainting so little is what makes multisampling affordable on software OpenGL.</remarks>
internal sealed class WorldRenderer(GL gl, TextureCache textures) : IDisposable
{
    private readonly WorldFrame _frame = new();
    private readonly WorldLayer _layer = new(gl);
    private readonly MeshPainter _painter = new(gl, textures);
    private bool _isWarm;

    /// <summary>Brings the kept picture up to date. The bound framebuffer stays bound.</summary>
    public void Refresh(Runtime runtime, Camera camera)
    {
        _frame.Capture(runtime.Scenes.Active, camera);
        if (_frame.Changed.IsEmpty)
            return;

        var target = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        _layer.BeginPainting(runtime.Display);
        _painter.Begin(_frame.ViewProjection, runtime.Display.Size);
        WarmUp();
        foreach (var region in _frame.Changed)
            Repaint(region, _frame.Opaque, _frame.Blended, _frame.Outlined);
        _painter.End();
        _layer.EndPainting(_frame.Changed);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
    }

    public void Draw(Display display) => _layer.Draw(_frame.Covered, display);

    public void Dispose()
    {
        _painter.Dispose();
        _layer.Dispose();
    }

    /// <summary>Paints one item faded and outlined, unseen, so that the driver has compiled for both before the first drag.</summary>
    private void WarmUp()
    {
        if (_isWarm || _frame.Opaque is not [var any, ..])
            return;
        _isWarm = true;
        ReadOnlySpan<PlacedItem> sample = [any with { Item = any.Item with { Outline = default(MeshOutline) } }];
        Repaint(_frame.Changed[0], [], sample, sample);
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
