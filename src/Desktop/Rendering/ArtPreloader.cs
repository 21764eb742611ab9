using SkiaSharp;

namespace FenwaDrift.Desktop;

/// <summary>Parses the shipped art beside the loading screen, so that no screen waits for it later.</summary>
public static class ArtPreloader
{
    private const string Logo = "brand/logo";
    private const string Icon = "brand/icon";

    public static Task Start() =>
        Task.Run(() =>
        {
            foreach (var name in SvgSprite.AllNames.Prepend(Logo))
                SvgSprite.Preload(name);
        });

    public static SKBitmap BakeIcon()
    {
        var icon = Sprite.Load(Icon);
        return new BakeRequest(icon, icon.Size, 128 / icon.Size.X).Bake();
    }
}
