/*
 * Draws world items one at a time, each as a lit mesh, a picture or a silhouette. Calls to Paint
 * and PaintSilhouette belong between Begin, which sets the camera for the pass, and End. All of
 * them go through the private Draw, which switches programs only when needed and leaves the
 * geometry to MeshBuffers. The texture cache is borrowed and outlives this class.
 */
using Silk.NET.OpenGL;

namespace FenwaDrift.Desktop;

/// <summary>Draws single items of a <see cref="WorldFrame"/> with the shader that their material needs.</summary>
internal sealed unsafe class MeshPainter(GL gl, TextureCache textures) : IDisposable
{
    private readonly MeshBuffers _meshes = new(gl);
    private readonly Shading _lit = new(gl, WorldShaders.Lit, WorldShaders.PlainPixels);
    private readonly Shading _silhouette = new(gl, WorldShaders.Silhouette, WorldShaders.PlainPixels);
    private readonly Shading _picture = new(gl, WorldShaders.Picture, WorldShaders.PicturePixels);
    private Shading? _inUse;
    private Matrix4x4 _toClip;
    private Vector2 _windowSize;

    /// <summary>
    /// Forgetting the program in use makes the first item activate its own again and send the new
    /// camera matrix. Other code may have switched programs since the last pass.
    /// </summary>
    public void Begin(in Matrix4x4 viewProjection, Vector2 windowSize)
    {
        (_toClip, _windowSize, _inUse) = (viewProjection, windowSize, null);
        gl.Enable(EnableCap.ClipDistance0);
    }

    /// <summary>
    /// Shaders that write no clip distance, such as the canvas ones, must not run with it enabled.
    /// </summary>
    public void End() => gl.Disable(EnableCap.ClipDistance0);

    public void Paint(in DrawItem item)
    {
        var material = item.Material;
        if (material.Sprite is { } sprite)
            textures.Bind(new BakeRequest(sprite, sprite.Size, DensityOf(sprite, item)));
        // The finish uniform packs the darkest shade into xyz and the gloss into w. A silhouette
        // fills all four with its width instead.
        var ink = material.DarkestShade;
        Draw(material.Sprite is null ? _lit : _picture, item, material.Color, new(ink.R, ink.G, ink.B, material.Gloss));
    }

    public void PaintSilhouette(in DrawItem item, MeshOutline outline) =>
        Draw(_silhouette, item, outline.Color, new Vector4(outline.Width));

    public void Dispose()
    {
        _meshes.Dispose();
        _lit.Program.Dispose();
        _silhouette.Program.Dispose();
        _picture.Program.Dispose();
    }

    private void Draw(Shading shading, in DrawItem item, Color color, Vector4 finish)
    {
        if (shading != _inUse)
        {
            (_inUse = shading).Program.Use();
            // The camera is the same for the whole pass, so once per switch is enough, while
            // toWorld differs by item.
            Set(shading.ToClip, _toClip);
        }
        Set(shading.ToWorld, item.Context.ToWorld);
        // With no clip the plane is (0, 0, 0, 1), which gives 1 for any point (x, y, z, 1) and so
        // cuts nothing.
        gl.Uniform4(shading.Cut, item.Context.Clip?.AsVector4() ?? Vector4.UnitW);
        gl.Uniform4(shading.Color, color.R, color.G, color.B, color.A * item.Context.Opacity);
        gl.Uniform4(shading.Finish, finish);
        _meshes.Draw(item.Mesh);
    }

    /// <summary>
    /// The matrix isn't transposed: .NET stores it for row vectors, and OpenGL reading the same
    /// memory by columns gets the form that matrix times vector needs.
    /// </summary>
    private void Set(int uniform, Matrix4x4 matrix) => gl.UniformMatrix4(uniform, 1, false, (float*)&matrix);

    /// <summary>At least as sharp as the picture appears, in half-octave steps so that a scaling one is seldom baked again.</summary>
    private float DensityOf(Sprite sprite, in DrawItem item)
    {
        var toClip = item.Context.ToWorld * _toClip;
        // The first row shows where the item's x axis goes. Dividing by w at the item's origin and
        // scaling by half the window gives pixels per unit, then the sprite's width on screen.
        var width = new Vector2(toClip.M11, toClip.M12) / toClip.M44 * _windowSize / 2 * item.Material.SpriteWidth;
        // The bleed counts on both sides. The floor of 0.1 keeps the logarithm finite when the
        // picture is seen edge-on.
        var density = MathF.Max(width.Length() / (sprite.Size.X + 2 * sprite.Bleed), 0.1f);
        // A density of 1 gives 2^0.5, about 1.41, and so does 1.1; 1.2 moves up to 2. The result
        // is between about 1.19 and 1.68 times the density asked for.
        return MathF.Pow(2, MathF.Ceiling(MathF.Log2(density) * 2 + 0.5f) / 2);
    }

    /// <summary>
    /// Looks up the uniform locations once per program. The shaders may lack some of the names, as
    /// setting location -1 does nothing.
    /// </summary>
    private sealed class Shading
    {
        public Shading(GL gl, string vertexShader, string fragmentShader)
        {
            Program = new ShaderProgram(gl, vertexShader, fragmentShader);
            (ToWorld, ToClip) = (Program.LocationOf("toWorld"), Program.LocationOf("toClip"));
            (Cut, Color, Finish) = (
                Program.LocationOf("cut"),
                Program.LocationOf("color"),
                Program.LocationOf("finish")
            );
        }

        public ShaderProgram Program { get; }
        public int ToWorld { get; }
        public int ToClip { get; }
        public int Cut { get; }
        public int Color { get; }
        public int Finish { get; }
    }
}
