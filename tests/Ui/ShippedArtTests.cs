/*
 * Bakes each listed sprite at thumbnail scale; a sprite fails if no pixel has any alpha.
 */
namespace FenwaDrift.Tests.Ui;

public class ShippedArtTests
{
    private const float ThumbnailPixels = 48;

    [Fact]
    public void EveryPictureParsesAndPaintsSomething()
    {
        // Assert.All passes on an empty list, so one known name is required first.
        Assert.Contains("icons/coin", SvgSprite.AllNames);
        Assert.All(
            SvgSprite.AllNames,
            name =>
            {
                var sprite = Sprite.Load(name);
                using var bitmap = new BakeRequest(sprite, sprite.Size, ThumbnailPixels / sprite.Size.X).Bake();
                Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
            }
        );
    }
}
