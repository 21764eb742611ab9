using Silk.NET.OpenGL;

namespace FenwaDrift.Desktop;

/// <summary>Bakes sprites into textures when they are first drawn, and forgets the longest unused beyond a budget.</summary>
internal sealed unsafe class TextureCache(GL gl) : IDisposable
{
    private const long Budget = 40 << 20;

    private readonly Dictionary<BakeRequest, Texture> _textures = [];
    private long _frame;
    private long _bytes;

    /// <summary>Binds the sprite's texture: premultiplied, with its top row at v = 0.</summary>
    public void Bind(BakeRequest request)
    {
        if (!_textures.TryGetValue(request, out var texture))
            _textures[request] = texture = Upload(request);
        texture.LastFrame = _frame;
        gl.BindTexture(TextureTarget.Texture2D, texture.Handle);
    }

    public void EndFrame()
    {
        if (_bytes > Budget)
            Trim(Budget * 3 / 4);
        _frame++;
    }

    public void Dispose()
    {
        _frame++;
        Trim(0);
    }

    private void Trim(long bytesToKeep)
    {
        foreach (var (request, texture) in _textures.OrderBy(entry => entry.Value.LastFrame).ToList())
        {
            if (_bytes <= bytesToKeep || texture.LastFrame == _frame)
                return;
            gl.DeleteTexture(texture.Handle);
            _textures.Remove(request);
            _bytes -= texture.Bytes;
        }
    }

    private Texture Upload(BakeRequest request)
    {
        using var bitmap = request.Bake();
        var texture = new Texture(gl.GenTexture(), bitmap.ByteCount);
        gl.BindTexture(TextureTarget.Texture2D, texture.Handle);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            level: 0,
            InternalFormat.Rgba8,
            (uint)bitmap.Width,
            (uint)bitmap.Height,
            border: 0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)bitmap.GetPixels()
        );
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        _bytes += texture.Bytes;
        return texture;
    }

    private sealed record Texture(uint Handle, int Bytes)
    {
        public long LastFrame { get; set; }
    }
}
