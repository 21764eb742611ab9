/*
 * Renders runs into a framebuffer of its own instead of a window's, and reads the result back as a
 * bitmap or a PNG. The smallest allowed window exists only to supply the OpenGL context; the
 * picture takes its size from the run's display. SavePng builds on Capture, and Capture on Draw.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace FenwaDrift.Desktop;

/// <summary>The real renderer with no window on screen, for the makers' tools. A process has one, used from one thread.</summary>
public sealed unsafe class OffscreenRenderer : IDisposable
{
    private readonly GameWindow _window = new(
        new WindowSize(WindowSize.Smallest, WindowSize.Smallest),
        isOffscreen: true
    );
    private readonly Renderer _renderer;
    private readonly uint _color;
    /// <summary>
    /// Starts at zero by zero, so the first Draw allocates the target.
    /// </summary>
    private (int Width, int Height) _size;

    public OffscreenRenderer()
    {
        _renderer = new Renderer(Gl);
        _color = Gl.GenRenderbuffer();
        // The framebuffer stays bound from here on, and Renderer draws into whichever one is
        // bound.
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Gl.GenFramebuffer());
    }

    private GL Gl => _window.Gl;

    /// <summary>Draws the run's current frame and waits until it is done.</summary>
    public void Draw(Runtime runtime)
    {
        runtime.MakeCurrent();
        if (_size != (runtime.Display.Width, runtime.Display.Height))
        {
            _size = (runtime.Display.Width, runtime.Display.Height);
            ResizeTarget();
        }
        _renderer.Draw(runtime);
        Gl.Finish();
    }

    /// <summary>
    /// The caller owns the returned bitmap and must dispose it, as SavePng does.
    /// </summary>
    public SKBitmap Capture(Runtime runtime)
    {
        Draw(runtime);
        var (width, height) = _size;
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);

        // OpenGL counts rows from the bottom.
        for (var row = 0; row < height; row++)
        {
            var target = (void*)picture.GetAddress(0, height - 1 - row);
            Gl.ReadPixels(0, row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, target);
        }
        return picture;
    }

    public void SavePng(Runtime runtime, string path)
    {
        using var picture = Capture(runtime);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        // The renderer deletes its OpenGL objects, so the window's context must still exist.
        _renderer.Dispose();
        _window.Dispose();
    }

    /// <summary>
    /// Colour is the only attachment: the canvases draw with the depth test off, and WorldLayer has
    /// a depth buffer of its own.
    /// </summary>
    private void ResizeTarget()
    {
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _color);
        Gl.RenderbufferStorage(
            RenderbufferTarget.Renderbuffer,
            InternalFormat.Rgba8,
            (uint)_size.Width,
            (uint)_size.Height
        );
        Gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            RenderbufferTarget.Renderbuffer,
            _color
        );
    }
}
