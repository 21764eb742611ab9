namespace FenwaDrift.Game.Ui;

/// <summary>Clips what is added to its <see cref="Content"/> to a scaled mask that is not one of its ancestors.</summary>
public sealed class MaskedObject : Element
{
    private readonly Element _window;
    private (Element Canvas, Element Mask, Border Padding, Vector2 Scale)? _clipping;
    private Vector2 _clippedAtSize;

    public MaskedObject()
    {
        _window = Add(new Element());
        Content = _window.Add(new Element());
    }

    /// <summary>Lies on this element's pivot, wherever the clipping rectangle is.</summary>
    public Element Content { get; }

    /// <summary>In the space of the root canvas.</summary>
    public Rect ClippingRect { get; private set; }

    public void Initialize(Element rootCanvas, Element rectMask, Vector2 rectScale, Border maskPadding = default)
    {
        _clipping = (rootCanvas, rectMask, maskPadding, rectScale);
        SetClippingRect();
    }

    protected override void LateUpdate()
    {
        if (Rect.Size != _clippedAtSize)
            SetClippingRect();
    }

    private void SetClippingRect()
    {
        if (_clipping is not var (canvas, mask, padding, scale))
            return;
        _clippedAtSize = Rect.Size;
        var corner = scale * (scale * mask.Rect.Center - mask.Rect.Size / 2) + canvas.ToLocal(mask.WorldPosition);
        ClippingRect = new Rect(
            corner + new Vector2(padding.Left, padding.Bottom),
            corner + scale * mask.Rect.Size - new Vector2(padding.Right, padding.Top)
        );

        var (min, max) = (ToLocal(canvas.ToWorld(ClippingRect.Min)), ToLocal(canvas.ToWorld(ClippingRect.Max)));
        (_window.ClipsChildren, _window.Size, _window.LocalPosition) = (true, max - min, (min + max) / 2);
        Content.WorldPosition = WorldPosition;
    }
}
