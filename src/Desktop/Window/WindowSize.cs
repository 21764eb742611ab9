namespace FenwaDrift.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 200;
    public const int Largest = 8192;

    /// <summary>Reads a size written like "540x960".</summary>
    public static bool TryParse(string text, out WindowSize size)
    {
        static int Side(string digits) =>
            int.TryParse(digits, out var side) && side is >= Smallest and <= Largest ? side : 0;
        size = text.Split('x') is [var width, var height] ? new WindowSize(Side(width), Side(height)) : default;
        return size is { Width: > 0, Height: > 0 };
    }

    /// <summary>This size where it fits the desktop, else shrunk to fit it with its shape kept, and centred there.</summary>
    /// <remarks>So the window's top and left are always on the desktop, where its title bar and buttons can be reached.</remarks>
    public (WindowSize Size, int X, int Y) PlaceOn(DesktopArea desktop)
    {
        var scale = Math.Min(1, Math.Min((double)desktop.Width / Width, (double)desktop.Height / Height));
        var size = new WindowSize(Shrunk(Width), Shrunk(Height));
        return (size, desktop.X + Centred(desktop.Width, size.Width), desktop.Y + Centred(desktop.Height, size.Height));

        int Shrunk(int side) => Math.Max(Smallest, (int)(side * scale));
        static int Centred(int room, int side) => Math.Max(0, (room - side) / 2);
    }
}

/// <summary>The part of the desktop that windows may take, in the points that window sizes are given in.</summary>
public readonly record struct DesktopArea(int X, int Y, int Width, int Height);
