/*
 * Animates a placeholder for a fixed time and raises Ended with true when that time is up, or with
 * false when a rewarded one is left by the back key. Each update adds to the elapsed time, then
 * either ends or redraws from the share that has gone by. The screen does not close itself: the
 * handler of Ended has to, since further updates would raise the event again.
 */
namespace FenwaDrift.StandIns;

/// <summary>A balloon ride that stands in for an advertisement and ends by itself. A rewarded one can be left early.</summary>
public sealed class AdScreen : Overlay
{
    private const float InterstitialSeconds = 3;
    private const float VideoSeconds = 5;

    private readonly bool _isRewarded;
    private readonly float _duration;
    private readonly Image _balloon;
    private readonly Image _clouds;
    private readonly ProgressBar _progress;
    private float _elapsed;
    private int _secondsShown;

    public AdScreen(bool isRewarded)
    {
        _isRewarded = isRewarded;
        _duration = isRewarded ? VideoSeconds : InterstitialSeconds;
        Add(new Backdrop(Theme.Navy, Theme.Ink));
        var panel = Add(new PopupPanel(isRewarded ? "Video Break" : "Ad Break", 1440, isRewarded ? OnBackKey : null));

        var picture = panel.AddCard(800).Add(new Element { ClipsChildren = true }.Inset(26));
        picture.Add(new Image("ads/valley") { KeepsAspect = false }.Stretch());
        _clouds = picture.Add(new Image("ads/clouds").At(0, 190));
        _balloon = picture.Add(new Image("ads/balloon").Sized(380));
        picture.Add(new Chip("AD").Sized(96, 58).At(Anchors.TopLeft, 68, -48));

        panel.Add(
            new Label("Placeholder advertisement", TextStyles.Heading(58, Theme.Blue)).Band(Anchors.Bottom, 90, 390, 60)
        );
        var note = isRewarded ? "Watch to the end to earn your reward." : "The game goes on in a moment.";
        panel.Add(
            new Label($"Nothing is advertised or tracked here.\n{note}", TextStyles.Plain(38)).Band(
                Anchors.Bottom,
                130,
                240,
                60
            )
        );
        _progress = panel.AddButton(new ProgressBar(Theme.Go, Theme.Blue).Sized(760, 84));
    }

    /// <summary>Told whether it was watched to the end.</summary>
    public event Action<bool>? Ended;

    protected internal override void OnBackKey()
    {
        if (_isRewarded)
            Ended?.Invoke(false);
    }

    protected override void OnEnable() => ShowProgress();

    protected override void Update()
    {
        // The overlay layer holds the stage's time while a screen is open, so the countdown has to
        // run on the real delta.
        _elapsed += Stage.Time.RealDelta;
        if (_elapsed >= _duration)
            Ended?.Invoke(true);
        else
            ShowProgress();
    }

    private void ShowProgress()
    {
        // Stays below 1, because Update ends the screen at the full duration. Halfway, at 0.5, the
        // clouds are at X 0 and the balloon at (0, 15).
        var share = _elapsed / _duration;
        _progress.Value = share;
        _clouds.X = 60 - 120 * share;
        _balloon.At(-130 + 260 * share, -60 + 150 * share).Rotated(4 * MathF.Sin(2 * _elapsed));

        // Rounded up, so 4.2 of 5 seconds elapsed shows 1, and 0 is not shown. The first call
        // always sets the caption, as _secondsShown starts at 0.
        var secondsLeft = (int)MathF.Ceiling(_duration - _elapsed);
        if (secondsLeft == _secondsShown)
            return;
        _secondsShown = secondsLeft;
        _progress.Caption = _isRewarded ? $"Reward in {secondsLeft}" : $"Closes in {secondsLeft}";
    }
}
