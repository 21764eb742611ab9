/*
 * Moves a content element vertically by way of Offset. JumpTo sets the place directly, a drag
 * shifts it and leaves a velocity behind, and the wheel sets a target. While no drag is active,
 * Update applies the velocity and eases towards the wheel's target or, past an end, back to the
 * nearest valid offset. RecyclingList reads the result in LateUpdate to choose its rows.
 */
namespace FenwaDrift.Engine;

/// <summary>A masked window on taller content, scrolled by dragging (with inertia and a soft end) or by the wheel.</summary>
public class ScrollView : Element, IDragHandler, IWheelHandler
{
    private const float VelocityKeptPerSecond = 0.135f;
    private const float RestingSpeed = 12;
    private const float OverscrollGive = 0.35f;
    private const float SettleRate = 14;
    private const float WheelStep = 190;

    private float _velocity;
    private float? _wheelTarget;

    public ScrollView()
    {
        BlocksPointer = ClipsChildren = true;
        Content = Add(new Element().Band(Anchors.Top, 0));
    }

    public event Action? Scrolled;
    public event Action? DragStarted;

    /// <summary>What scrolls. Its children hang from its top; set <see cref="ContentHeight"/> to hold them all.</summary>
    public Element Content { get; }

    public float ContentHeight
    {
        get => Content.Size.Y;
        set => Content.Size = Content.Size with { Y = value };
    }

    /// <summary>How far the content's top is above the view's top.</summary>
    public float Offset
    {
        get => Content.Y;
        set
        {
            // Values past the ends are let through, which dragging relies on; Update eases them
            // back.
            if (value == Content.Y)
                return;
            Content.Y = value;
            Scrolled?.Invoke();
        }
    }

    /// <summary>
    /// Content shorter than the view gives 0, which pins it to the top and keeps the range in Clamp
    /// valid.
    /// </summary>
    public float MaxOffset => MathF.Max(0, ContentHeight - Rect.Height);
    public bool IsDragging { get; private set; }

    /// <summary>Goes straight to an offset, or to the nearest that shows no gap.</summary>
    public void JumpTo(float offset)
    {
        StopMovement();
        Offset = Clamp(offset);
    }

    public void StopMovement() => (_velocity, _wheelTarget) = (0, null);

    bool IDragHandler.BeginDrag(PointerDrag drag)
    {
        if (drag.IsHorizontal)
            return false;
        StopMovement();
        IsDragging = true;
        DragStarted?.Invoke();
        return true;
    }

    void IDragHandler.Drag(PointerDrag drag)
    {
        var step = drag.Delta.Y / WorldScale.Y * (Offset == Clamp(Offset) ? 1 : OverscrollGive);
        Offset += step;
        var delta = Stage.Time.RealDelta;
        // Blending over several frames evens out the speed that remains when the drag ends.
        if (delta > 0)
            _velocity = Maths.Lerp(_velocity, step / delta, delta * 20);
    }

    void IDragHandler.EndDrag(PointerDrag drag) => IsDragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        _velocity = 0;
        // Builds on a pending target, so two quick notches from 0 towards the end aim at 380
        // rather than 190.
        _wheelTarget = Clamp((_wheelTarget ?? Offset) - notches * WheelStep);
    }

    protected internal override void Update()
    {
        if (IsDragging)
            return;
        var delta = Stage.Time.RealDelta;
        var isPastEnd = Offset != Clamp(Offset);
        _velocity *= isPastEnd ? MathF.Exp(-2 * SettleRate * delta) : MathF.Pow(VelocityKeptPerSecond, delta);
        if (MathF.Abs(_velocity) < RestingSpeed)
            _velocity = 0;

        var offset = Offset + _velocity * delta;
        // Without a wheel target and between the ends, target equals offset, so inertia alone
        // moves the content. Otherwise each frame keeps Exp(-14 * delta) of the gap, about 79% at
        // 1/60 s, and the pace does not depend on the frame rate.
        var target = Clamp(_wheelTarget ?? offset);
        var hasArrived = MathF.Abs(target - offset) < 0.5f;
        if (hasArrived)
            _wheelTarget = null;
        Offset = hasArrived ? target : float.Lerp(target, offset, MathF.Exp(-SettleRate * delta));
    }

    private float Clamp(float offset) => Math.Clamp(offset, 0, MaxOffset);
}
