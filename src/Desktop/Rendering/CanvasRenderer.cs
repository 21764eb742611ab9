/*
 * Draws flat, coloured or textured triangles in batches that all index one shared vertex buffer.
 * Upload must run first in a frame; Draw may then be called several times with different batches
 * of the same list, as Renderer does behind and in front of the world. Colours are premultiplied
 * throughout, which the blend function and the textured shader both rely on. The texture cache is
 * borrowed and isn't disposed here.
 */
using Silk.NET.OpenGL;

namespace FenwaDrift.Desktop;

/// <summary>Draws the triangles of a <see cref="DrawList"/>. Its two shaders are as plain as can be, for software OpenGL.</summary>
internal sealed unsafe class CanvasRenderer : IDisposable
{
    /// <summary>
    /// Canvas positions have their origin in the middle, since toClip only scales. With a canvas
    /// 540 wide the factor is 2 / 540, so x = 270 lands on 1, the right edge. The #version line is
    /// added by ShaderProgram.
    /// </summary>
    private const string VertexShader = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        uniform vec2 toClip;
        noperspective out vec2 vUv;
        noperspective out vec4 vColor;
        void main() {
            vUv = uv;
            vColor = color;
            gl_Position = vec4(position * toClip, 0, 1);
        }
        """;

    private const string PlainShader = """
        noperspective in vec4 vColor;
        out vec4 result;
        void main() { result = vColor; }
        """;

    /// <summary>
    /// The sampler is not set from here, so it reads texture unit 0, the default.
    /// </summary>
    private const string TexturedShader = """
        noperspective in vec2 vUv;
        noperspective in vec4 vColor;
        uniform sampler2D sprite;
        out vec4 result;
        void main() { result = texture(sprite, vUv) * vColor; }
        """;

    private readonly GL _gl;
    private readonly TextureCache _textures;
    private readonly (ShaderProgram Program, int ToClip) _plain;
    private readonly (ShaderProgram Program, int ToClip) _textured;
    private readonly uint _vertexArray;
    private readonly uint _vertexBuffer;

    public CanvasRenderer(GL gl, TextureCache textures)
    {
        (_gl, _textures) = (gl, textures);
        _plain = Link(PlainShader);
        _textured = Link(TexturedShader);
        _vertexArray = gl.GenVertexArray();
        _vertexBuffer = gl.GenBuffer();
        gl.BindVertexArray(_vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        var stride = (uint)sizeof(CanvasVertex);
        // The offsets mirror the memory layout of CanvasVertex: two floats at 0, two floats at 8
        // and four bytes at 16. The bytes are normalized, so 255 reaches the shader as 1.0. A
        // change to the struct must be repeated here.
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, stride, 0);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, 8);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, 16);
        for (uint attribute = 0; attribute < 3; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public void Upload(DrawList list)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
    }

    public void Draw(ReadOnlySpan<DrawBatch> batches, Display display)
    {
        // State is set afresh on each call, because drawing done in between, such as
        // WorldLayer.Draw, binds its own program and vertex array.
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.BindVertexArray(_vertexArray);

        // Starting from null makes the first batch set both its program and its clip. After that
        // only changes reach OpenGL.
        ShaderProgram? inUse = null;
        Rect? clip = null;
        foreach (var batch in batches)
        {
            var (program, toClip) = batch.Texture is null ? _plain : _textured;
            if (program != inUse)
            {
                (inUse = program).Use();
                // A uniform belongs to its program, so it is sent again at each switch.
                _gl.Uniform2(toClip, new Vector2(2) / display.CanvasSize);
            }
            if (batch.IsOpaque)
                _gl.Disable(EnableCap.Blend);
            else
                _gl.Enable(EnableCap.Blend);
            if (batch.Clip != clip)
                Scissor((clip = batch.Clip).Value, display);
            if (batch.Texture is { } texture)
                _textures.Bind(texture);
            _gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)batch.Count);
        }
        // glClear obeys the scissor, so leaving it on would confine the next frame's clear to the
        // last clip.
        _gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        _plain.Program.Dispose();
        _textured.Program.Dispose();
        _gl.DeleteVertexArray(_vertexArray);
        _gl.DeleteBuffer(_vertexBuffer);
    }

    private (ShaderProgram, int) Link(string fragmentShader)
    {
        var program = new ShaderProgram(_gl, VertexShader, fragmentShader);
        return (program, program.LocationOf("toClip"));
    }

    private void Scissor(Rect clip, Display display)
    {
        // Both corners are rounded before the size is taken, so clips that touch still touch in
        // pixels. Edges 10.4 to 20.6 and 20.6 to 30.2 become 10 to 21 and 21 to 30; rounding the
        // width of 10.2 by itself would end the first at 20 and leave a gap.
        var min = Vector2.Round(display.ToScreen(clip.Min));
        var size = Vector2.Round(display.ToScreen(clip.Max)) - min;
        _gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }
}
