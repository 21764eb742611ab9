namespace FenwaDrift.Engine;

/// <summary>The window's size, and the one transform between its pixels and the canvas.</summary>
/// <remarks>
/// Screen points are pixels from the bottom-left corner. Canvas points are units from the centre. Both have y up.
/// </remarks>
public sealed class Display
{
    /// <summary>The part of the canvas that is visible in a window of any shape.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    public event Action? Resized;

    public int Width { get; private set; } = 540;
    public int Height { get; private set; } = 960;
    public Vector2 Size => new(Width, Height);
    public float Aspect => (float)Width / Height;
    public float PixelsPerUnit => MathF.Min(Width / ReferenceSize.X, Height / ReferenceSize.Y);

    /// <summary>The whole window in canvas units: the reference size, widened or heightened to fill it.</summary>
    public Vector2 CanvasSize => Size / PixelsPerUnit;

    public int TargetFrameRate { get; set; } = 60;
    public bool KeepAwake { get; set; }
    public bool RunsInBackground { get; set; }

    /// <summary>The resolution the game would like to render at. A host whose window belongs to the player ignores it.</summary>
    public (int Width, int Height)? RequestedResolution { get; set; }

    public Vector2 ToCanvas(Vector2 screenPoint) => (screenPoint - Size / 2) / PixelsPerUnit;

    public Vector2 ToScreen(Vector2 canvasPoint) => canvasPoint * PixelsPerUnit + Size / 2;

    public void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width == Width && height == Height))
            return;
        (Width, Height) = (width, height);
        Resized?.Invoke();
    }
}
