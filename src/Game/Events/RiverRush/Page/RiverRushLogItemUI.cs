/*
 * Stacks shadow, waves, logs, number and foam into a raft and animates them with two sequences.
 * Enabling the raft starts the endless waves; StartSinkSequence ends them and takes the raft down.
 * Disabling it stops both.
 */
namespace FenwaDrift.Game.Events;

/// <summary>One raft, with waves spreading round it until it sinks.</summary>
public sealed class RiverRushLogItemUI : Element
{
    /// <summary>The height, from its middle, at which it meets the water.</summary>
    public const float Waterline = -84;

    private const float WaveSeconds = 3;
    private const float WavePause = 0.1f;
    private const float WaveFadeSeconds = 0.25f;
    private const float SinkSeconds = 2;

    private readonly Image _shadow;
    private readonly Element _waves;
    private readonly Image _logs;
    private readonly Badge _number;
    private readonly Image _foam;
    private Sequence? _waving;
    private Sequence? _sinking;

    public RiverRushLogItemUI(int step)
    {
        _shadow = Add(new Image("river-rush/raft-shadow").At(0, -12));
        _waves = Add(new Element { Alpha = 0 }.At(0, -10));
        _waves.Add(new Image("river-rush/wave").Scaled(0.92f));
        _waves.Add(new Image("river-rush/wave") { Alpha = 0.45f }.Scaled(1.04f));
        // Filled from the top, the picture loses its lower edge first when the fill shrinks, which
        // the sinking relies on.
        _logs = Add(new Image("river-rush/raft") { FillMode = FillMode.TopToBottom });
        // Even steps carry the number on the left and odd ones on the right, which is the outer
        // side of the course: raft 2 lies left of the middle, raft 3 right.
        _number = Add(new Badge($"{step}", Theme.Orange).At(step % 2 == 0 ? -150 : 150, -62));
        _foam = Add(new Image("river-rush/foam") { Alpha = 0 }.At(0, Waterline));
    }

    /// <summary>
    /// Stays true throughout the sinking, because the logs are switched off only when the sequence
    /// completes, 2.25 seconds after it starts.
    /// </summary>
    public bool IsAfloat => Active && _logs.Active;

    public void PlantFlag() => Add(new Image("river-rush/flag").At(176, 126));

    public void StartSinkSequence()
    {
        StopSinkSequence();
        // The wave loop also drives the waves' alpha and would work against the fade to 0 below.
        StopWaveSequence();
        _sinking = this.Sequence()
            .Append(_waves.FadeTo(0, WaveFadeSeconds))
            .Join(_number.ScaleTo(0, WaveFadeSeconds))
            .Join(_foam.FadeTo(1, WaveFadeSeconds))
            // The picture is cut away from below as fast as it goes down, so it vanishes at the waterline.
            .Append(_logs.FillTo(0, SinkSeconds))
            .Join(_logs.MoveYTo(-_logs.Size.Y, SinkSeconds))
            .Join(_logs.TintTo(Theme.Ice, SinkSeconds))
            .Join(_shadow.FadeTo(0, SinkSeconds))
            .Join(_foam.FadeTo(0, SinkSeconds).WithEase(Ease.InQuart))
            .Join(_foam.ShakeScale(0.08f, SinkSeconds, vibrato: 6))
            .OnComplete(() => _logs.Active = false);
    }

    public void StopWaveSequence() => _waving?.Kill();

    /// <summary>
    /// Completing the sequence, rather than just dropping it, leaves a raft that is interrupted
    /// halfway fully sunk instead of partly cut away.
    /// </summary>
    public void StopSinkSequence() => _sinking?.Kill(complete: true);

    /// <summary>
    /// One round lasts 6.1 seconds: 3 to swell and appear, 3 to swell further and fade, then the
    /// pause. The jump back to the starting scale goes unseen, as the waves are transparent by
    /// then.
    /// </summary>
    protected override void OnEnable() =>
        _waving = this.Sequence()
            .Append(_waves.ScaleTo(1.1f, WaveSeconds).From(Vector2.One).WithEase(Ease.InSine))
            .Join(_waves.FadeTo(1, WaveSeconds).From(0).WithEase(Ease.InSine))
            .Append(_waves.ScaleTo(1.2f, WaveSeconds).WithEase(Ease.OutSine))
            .Join(_waves.FadeTo(0, WaveSeconds).WithEase(Ease.OutSine))
            .AppendInterval(WavePause)
            .WithLoops(Tween.Forever);

    protected override void OnDisable()
    {
        StopWaveSequence();
        StopSinkSequence();
    }
}
