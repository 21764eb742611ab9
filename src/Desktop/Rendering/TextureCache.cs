/*
 * Keeps one texture for each BakeRequest and counts the bytes they hold. Prepare bakes missing
 * sprites on several threads, Bind bakes a single one on demand, and both end in Upload. Bind
 * stamps a texture with the current frame, and EndFrame uses the stamps to delete the longest
 * unused. OpenGL calls stay on the calling thread, where the context is current.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace FenwaDrift.Desktop;

/// <summary>Bakes sprites into textures when they are first drawn, and forgets the longest unused beyond a budget.</summary>
internal sealed unsafe class TextureCache(GL gl) : IDisposable
{
    /// <summary>
    /// 24 MiB. Going over it trims down to 18 MiB, so that trimming doesn't recur each frame.
    /// </summary>
    private const long Budget = 24 << 20;

    private readonly Dictionary<BakeRequest, Texture> _textures = [];
    private readonly HashSet<BakeRequest> _missing = [];
    private long _frame;
    private long _bytes;

    /// <summary>Bakes all that a frame lacks side by side, which is what keeps a new screen's first frame short.</summary>
    public void Prepare(ReadOnlySpan<DrawBatch> batches)
    {
        foreach (var batch in batches)
        {
            if (batch.Texture is { } request && !_textures.ContainsKey(request))
                _missing.Add(request);
        }
        // A single missing sprite gains nothing from running in parallel, so it is left to Bind.
        if (_missing.Count > 1)
            BakeTogether([.. _missing]);
        _missing.Clear();
    }

    /// <summary>Binds the sprite's texture: premultiplied, with its top row at v = 0.</summary>
    public void Bind(BakeRequest request)
    {
        if (!_textures.TryGetValue(request, out var texture))
            texture = Upload(request, request.Bake());
        texture.LastFrame = _frame;
        gl.BindTexture(TextureTarget.Texture2D, texture.Handle);
    }

    public void EndFrame()
    {
        // Trimming comes before the frame number rises, while this frame's textures still carry
        // the current one. They are kept even if they alone exceed the budget.
        if (_bytes > Budget)
            Trim(Budget * 3 / 4);
        _frame++;
    }

    public void Dispose()
    {
        // After this step no texture counts as current, so Trim(0) may delete them all.
        _frame++;
        Trim(0);
    }

    private void Trim(long bytesToKeep)
    {
        // The list is a copy, which allows removal inside the loop. It runs from the oldest stamp,
        // so at the first texture of the current frame the rest are current too.
        foreach (var (request, texture) in _textures.OrderBy(entry => entry.Value.LastFrame).ToList())
        {
            if (_bytes <= bytesToKeep || texture.LastFrame == _frame)
                return;
            gl.DeleteTexture(texture.Handle);
            _textures.Remove(request);
            _bytes -= texture.Bytes;
        }
    }

    private void BakeTogether(BakeRequest[] requests)
    {
        var bitmaps = new SKBitmap[requests.Length];
        // Each bake writes only its own slot. The uploads wait until all are done.
        Parallel.For(0, requests.Length, i => bitmaps[i] = requests[i].Bake());
        foreach (var (request, bitmap) in requests.Zip(bitmaps))
            Upload(request, bitmap);
    }

    private Texture Upload(BakeRequest request, SKBitmap baked)
    {
        // Takes over the bitmap and frees it once OpenGL has copied the pixels.
        using var bitmap = baked;
        var texture = _textures[request] = new Texture(gl.GenTexture(), bitmap.ByteCount);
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
        // The default minifying filter expects mipmaps, and without them the texture would be
        // incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        _bytes += texture.Bytes;
        return texture;
    }

    private sealed record Texture(uint Handle, int Bytes)
    {
        /// <summary>
        /// Stays 0 until the first Bind, so a texture prepared but not drawn is among the first to
        /// be trimmed.
        /// </summary>
        public long LastFrame { get; set; }
    }
}
