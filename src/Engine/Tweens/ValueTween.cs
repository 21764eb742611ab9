namespace FenwaDrift.Engine;

/// <summary>Moves one value from where it is when the tween begins to a goal. Eases out quadratically unless told otherwise.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private readonly T _to;
    private Func<T> _get;
    private T _from;

    public ValueTween(Node target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend)
        : base(target)
    {
        (_get, _set, _blend, _from, _to) = (get, set, blend, to, to);
        Duration = MathF.Max(duration, 0);
    }

    public override float Duration { get; }

    /// <summary>Starts from the given value, and sets it at once.</summary>
    public ValueTween<T> From(T value)
    {
        _get = () => value;
        _set(value);
        return this;
    }

    private protected override void Begin() => _from = _get();

    private protected override void Show(float position) =>
        _set(_blend(_from, _to, (Easing ?? Ease.OutQuad)(Duration > 0 ? position / Duration : 1)));

    private protected override void Reset() => _set(_blend(_from, _to, 0));
}
