namespace FenwaDrift.Engine;

public enum FillMode
{
    LeftToRight,
    BottomToTop,
    TopToBottom,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
}

/// <summary>Shows a sprite, at first in its natural size.</summary>
public class Image : Graphic
{
    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    /// <summary>Shows shipped art by its name, such as "icons/coin".</summary>
    public Image(string art)
        : this(Sprite.Load(art)) { }

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it. A sliced sprite always fills it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    public FillMode FillMode { get; set; }
    public float FillAmount { get; set; } = 1;

    public void SetNativeSize() => Size = Sprite?.Size ?? default;

    protected internal override void Draw(DrawList list, Rect rect)
    {
        if (Sprite is null || FillAmount <= 0 || rect.IsEmpty)
            return;
        if (KeepsAspect && Sprite.Border == default)
        {
            var fit = rect.Size / Sprite.Size;
            rect = Rect.Around(rect.Center, Sprite.Size * MathF.Min(fit.X, fit.Y));
        }

        if (FillAmount >= 1)
            list.AddSprite(Sprite, rect, Color, IsAdditive);
        else if (FillMode == FillMode.Clockwise)
            list.AddSector(Sprite, rect, Color, FillAmount);
        else
            list.AddSprite(Sprite, rect, Color, IsAdditive, FilledPart(rect));
    }

    private Rect FilledPart(Rect rect)
    {
        var whole = rect.Grow(Sprite!.Bleed);
        var edge = rect.At(new Vector2(FillAmount));
        return FillMode switch
        {
            FillMode.LeftToRight => whole with { Max = whole.Max with { X = edge.X } },
            FillMode.BottomToTop => whole with { Max = whole.Max with { Y = edge.Y } },
            _ => whole with { Min = whole.Min with { Y = rect.At(new Vector2(1 - FillAmount)).Y } },
        };
    }
}
