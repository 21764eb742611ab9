using FenwaDrift.Desktop;

namespace FenwaDrift.Tests.Desktop;

public sealed class WindowSizeTests
{
    [Theory]
    // Sizes that fit are kept, and centred.
    [InlineData("540x960", 0, 1280, 1024, "540x960", 370, 32)]
    [InlineData("1280x1024", 0, 1280, 1024, "1280x1024", 0, 0)]
    // Taller than the desktop: shrunk to its height with the shape kept, so the top bar can be reached.
    [InlineData("1000x2000", 0, 1280, 1024, "512x1024", 384, 0)]
    [InlineData("2000x3000", 0, 1280, 1024, "682x1024", 299, 0)]
    // Wider than the desktop.
    [InlineData("2000x500", 0, 1280, 1024, "1280x320", 0, 352)]
    // A panel along the top: the window starts below it.
    [InlineData("1000x2000", 30, 1280, 994, "497x994", 391, 30)]
    // Never below the smallest size, even if that costs the shape.
    [InlineData("200x8192", 0, 1280, 1024, "200x1024", 540, 0)]
    public void AWindowThatDoesNotFitTheDesktopIsShrunkToItWithItsTopAndLeftOnIt(
        string wanted,
        int top,
        int width,
        int height,
        string size,
        int x,
        int y
    )
    {
        Assert.True(WindowSize.TryParse(wanted, out var asked));
        Assert.True(WindowSize.TryParse(size, out var expected));

        Assert.Equal((expected, x, y), asked.PlaceOn(new DesktopArea(0, top, width, height)));
    }
}
