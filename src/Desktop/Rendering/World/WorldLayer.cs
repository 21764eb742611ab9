/*
 * Keeps the painted world as a texture, so that only changed regions need painting again. A pass
 * is BeginPainting, then Clear and drawing for each region, then EndPainting with the same
 * regions, which resolves the samples into the texture. Draw can then blend any part of it into
 * another framebuffer, as often as needed. Regions are in pixels of the display, and the picture
 * is premultiplied.
 */
using Silk.NET.OpenGL;

namespace FenwaDrift.Desktop;

/// <summary>A window-sized see-through picture that is painted with multisampling and kept between frames.</summary>
internal sealed unsafe class WorldLayer : IDisposable
{
    /// <summary>
    /// An upper limit; Allocate takes fewer samples if the driver offers fewer.
    /// </summary>
    private const int MostSamples = 8;

    private const string VertexShader = """
        uniform vec4 area;
        noperspective out vec2 vUv;
        void main() {
            vUv = mix(area.xy, area.zw, vec2(gl_VertexID & 1, gl_VertexID >> 1));
            gl_Position = vec4(vUv * 2 - 1, 0, 1);
        }
        """;

    private const string FragmentShader = """
        noperspective in vec2 vUv;
        uniform sampler2D picture;
        out vec4 result;
        void main() { result = texture(picture, vUv); }
        """;

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly int _area;
    /// <summary>
    /// The core profile refuses to draw without a bound vertex array, even if no attribute is read.
    /// </summary>
    private readonly uint _noVertices;
    /// <summary>
    /// This framebuffer holds the multisampled colour and depth. They can't be sampled by the plain
    /// sampler2D above, so _resolved receives the averaged colour in _picture.
    /// </summary>
    private readonly uint _painted;
    private readonly uint _colorSamples;
    private readonly uint _depthSamples;
    private readonly uint _resolved;
    private readonly uint _picture;
    /// <summary>
    /// Zero at first, so the first BeginPainting allocates.
    /// </summary>
    private Vector2 _size;

    public WorldLayer(GL gl)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, VertexShader, FragmentShader);
        _area = _program.LocationOf("area");
        _noVertices = gl.GenVertexArray();
        (_painted, _colorSamples, _depthSamples) = (gl.GenFramebuffer(), gl.GenRenderbuffer(), gl.GenRenderbuffer());
        (_resolved, _picture) = (gl.GenFramebuffer(), gl.GenTexture());
    }

    /// <summary>Directs drawing into the layer. After a change of size all of it must be painted again.</summary>
    public void BeginPainting(Display display)
    {
        if (_size != display.Size)
            Allocate(_size = display.Size);
        // Needed even right after Allocate, which leaves the other framebuffer bound. This target
        // binds for reading too, which EndPainting relies on.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _painted);
        _gl.Enable(EnableCap.ScissorTest);
    }

    /// <summary>Empties a region, and confines drawing to it.</summary>
    public void Clear(Rect region)
    {
        // glClear obeys the scissor, so pixels outside the region keep what earlier frames
        // painted. The scissor stays in place for the drawing that follows.
        Confine(region);
        // Transparent black adds nothing under premultiplied blending, so empty parts let the
        // background through.
        _gl.ClearColor(0, 0, 0, 0);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    public void EndPainting(ReadOnlySpan<Rect> painted)
    {
        _gl.Disable(EnableCap.ScissorTest);
        // Only the draw side changes; _painted is still bound for reading. Neither binding is put
        // back, so the caller must bind its own target before Draw.
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
        foreach (var region in painted)
        {
            // Edges are cut to whole pixels, and Confine cuts the width instead, so regions need
            // whole-number edges for the two to agree. From 10.6 to 20.4, this copies 10 to 20
            // while the scissor covers only 10 to 19.
            var (x0, y0, x1, y1) = ((int)region.Min.X, (int)region.Min.Y, (int)region.Max.X, (int)region.Max.Y);
            // Source and target are the same rectangle, as resolving samples doesn't allow
            // scaling. Depth isn't copied, because it matters only while painting.
            _gl.BlitFramebuffer(
                x0,
                y0,
                x1,
                y1,
                x0,
                y0,
                x1,
                y1,
                ClearBufferMask.ColorBufferBit,
                BlitFramebufferFilter.Nearest
            );
        }
    }

    /// <summary>Blends a part of the layer into the bound framebuffer.</summary>
    public void Draw(Rect pixels, Display display)
    {
        if (pixels.IsEmpty)
            return;
        // Turns pixels into fractions of the picture, so the display must have the size it had
        // when the layer was painted.
        var (min, max) = (pixels.Min / display.Size, pixels.Max / display.Size);
        _program.Use();
        _gl.Uniform4(_area, min.X, min.Y, max.X, max.Y);
        _gl.Enable(EnableCap.Blend);
        // Colours in the layer already include their alpha, so the source factor is One.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.BindTexture(TextureTarget.Texture2D, _picture);
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    public void Dispose()
    {
        _program.Dispose();
        _gl.DeleteVertexArray(_noVertices);
        _gl.DeleteFramebuffers([_painted, _resolved]);
        _gl.DeleteRenderbuffers([_colorSamples, _depthSamples]);
        _gl.DeleteTexture(_picture);
    }

    private void Confine(Rect region) =>
        _gl.Scissor((int)region.Min.X, (int)region.Min.Y, (uint)region.Width, (uint)region.Height);

    /// <summary>
    /// Replaces the storage of the existing objects, so their names and handles stay valid. The new
    /// contents are undefined until painted.
    /// </summary>
    private void Allocate(Vector2 size)
    {
        var (width, height) = ((uint)size.X, (uint)size.Y);
        // A driver offering 4 samples gives 4, and one offering 32 gives 8.
        var samples = (uint)Math.Min(_gl.GetInteger(GLEnum.MaxSamples), MostSamples);
        void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
        {
            _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, width, height);
            _gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer,
                attachment,
                RenderbufferTarget.Renderbuffer,
                buffer
            );
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _painted);
        // Colour and depth share one sample count, without which the framebuffer would be
        // incomplete.
        Attach(_colorSamples, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(_depthSamples, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);

        const TextureTarget Flat = TextureTarget.Texture2D;
        _gl.BindTexture(Flat, _picture);
        _gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // Each texel lands on its own pixel, so nearest sampling is exact. The default minifying
        // filter would also need mipmaps.
        _gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        _gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        _gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        _gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            Flat,
            _picture,
            0
        );
    }
}
