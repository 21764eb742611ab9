/*
 * Sets the order of one frame and owns the caches and renderers behind it. The draw list is built
 * and uploaded once, and its two halves are drawn on either side of the world. The world is
 * skipped when the list hides it or there is no main camera.
 */
using Silk.NET.OpenGL;

namespace FenwaDrift.Desktop;

/// <summary>Draws a frame of the game into the bound framebuffer: the background canvases, the 3D world, then the rest.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>By this frame the loading screen is up, and a short stall goes unnoticed.</summary>
    private const int RehearsalFrame = 6;

    private readonly GL _gl;
    private readonly DrawList _list = new();
    private readonly TextureCache _textures;
    private readonly CanvasRenderer _canvas;
    private readonly WorldRenderer _world;
    /// <summary>
    /// True once the world has been refreshed or rehearsed. With no camera by frame 6, Rehearse
    /// runs once; a camera on frame 3 makes it needless.
    /// </summary>
    private bool _isWorldWarm;

    public Renderer(GL gl)
    {
        _gl = gl;
        _textures = new TextureCache(gl);
        _canvas = new CanvasRenderer(gl, _textures);
        _world = new WorldRenderer(gl, _textures);
    }

    public void Draw(Runtime runtime)
    {
        var display = runtime.Display;
        _list.Build(runtime);
        _canvas.Upload(_list);
        // Only the front batches are baked together. A sprite missing behind the world is baked
        // when it is bound.
        _textures.Prepare(_list.InFrontOfWorld);
        _gl.Viewport(0, 0, (uint)display.Width, (uint)display.Height);
        var camera = _list.HidesWorld ? null : Camera.Main;
        if (camera is not null)
            _world.Refresh(runtime, camera);
        else if (!_isWorldWarm && runtime.Time.Frame >= RehearsalFrame)
            _world.Rehearse(display);
        _isWorldWarm |= camera is not null || runtime.Time.Frame >= RehearsalFrame;
        _gl.ClearColor(Theme.SkyBottom.R, Theme.SkyBottom.G, Theme.SkyBottom.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);

        _canvas.Draw(_list.BehindWorld, display);
        if (camera is not null)
            _world.Draw(display);
        _canvas.Draw(_list.InFrontOfWorld, display);
        // Must follow the last Bind of the frame, because textures stamped with the current frame
        // are spared from trimming.
        _textures.EndFrame();
    }

    public void Dispose()
    {
        // The world and canvas renderers borrow the texture cache, so it goes last.
        _world.Dispose();
        _canvas.Dispose();
        _textures.Dispose();
    }
}
