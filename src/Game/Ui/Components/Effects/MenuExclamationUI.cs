/*
 * Keeps two motions of a badge apart by nesting: the outer element pulses in scale, the badge
 * inside it turns. The pulse starts and stops as the element is enabled and disabled. The shake
 * needs a call to StartShakeSequence, and again after each disabling, which ends it.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>A red badge with a number or a sign, which pulses while it is shown.</summary>
public sealed class MenuExclamationUI : Element
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 1;
    private const float ShakeRestSeconds = 1;
    private const float ShakeStepSeconds = 0.1f;

    private readonly Element _pulsing;
    private readonly Badge _badge;
    private Tween? _bounceSequence;
    private Tween? _shakeSequence;

    public MenuExclamationUI()
    {
        _pulsing = Add(new Element());
        _badge = _pulsing.Add(new Badge("!"));
        Size = _badge.Size;
    }

    public string AmountText => _badge.Label.Text;

    public void SetAmount(int amount) => SetAmountText($"{amount}");

    public void SetAmountText(string text) => _badge.Label.Text = text;

    public void StartShakeSequence()
    {
        StopShake();
        var shake = this.Sequence().AppendInterval(ShakeRestSeconds);
        // Five steps of 0.1 s, ending upright. Yoyo then plays everything backwards, so the rests
        // at the ends join to 2 s between shakes.
        foreach (var degrees in (ReadOnlySpan<float>)[20, -20, 10, 5, 0])
            shake.Append(_badge.RotateTo(degrees, ShakeStepSeconds));
        _shakeSequence = shake.AppendInterval(ShakeRestSeconds).WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    protected override void OnEnable() =>
        _bounceSequence = this.Sequence()
            .Append(_pulsing.ScaleTo(PulseScale, PulseSeconds).WithEase(Ease.InOutSine))
            .Append(_pulsing.ScaleTo(1, PulseSeconds).WithEase(Ease.InOutSine))
            .WithLoops(Tween.Forever, LoopMode.Yoyo);

    protected override void OnDisable()
    {
        StopShake();
        _bounceSequence?.Kill();
        // A killed tween leaves its last scale behind; the next pulse should start from 1.
        _pulsing.Scaled(1);
    }

    private void StopShake()
    {
        _shakeSequence?.Kill();
        _badge.Rotation = 0;
    }
}
