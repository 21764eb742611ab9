namespace FenwaDrift.Engine;

/// <summary>A value between two ends along the element's width. The player can drag it once it blocks the pointer.</summary>
public class Slider : Element, IPressHandler, IDragHandler
{
    public event Action<float>? ValueChanged;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get;
        set
        {
            var next = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, MathF.Max(Min, Max));
            if (next == field)
                return;
            field = next;
            ValueChanged?.Invoke(next);
        }
    }

    /// <summary>The value's place between the ends, from 0 to 1.</summary>
    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    void IPressHandler.OnPress(Vector2 point) => SlideTo(point);

    void IPressHandler.OnRelease(bool isClick) { }

    bool IDragHandler.BeginDrag(PointerDrag drag) => true;

    void IDragHandler.Drag(PointerDrag drag) => SlideTo(drag.Point);

    void IDragHandler.EndDrag(PointerDrag drag) { }

    private void SlideTo(Vector2 point) =>
        Value = Maths.Lerp(Min, Max, Maths.InverseLerp(Rect.Min.X, Rect.Max.X, ToLocal(point).X));
}
