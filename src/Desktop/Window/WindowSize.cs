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
}
