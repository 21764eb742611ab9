/*
 * Shows a warning as a single sequence: the band fades in, its text throbs, the band fades out,
 * and alarm sounds are laid over the same timeline. Only the inner content is shown and hidden,
 * while the bar that owns the sequence and the sound stays in place. Initialize returns it to
 * silence and can be called at any time.
 */
namespace FenwaDrift.Game.Session;

/// <summary>A red band across the board that throbs with a warning and sounds an alarm.</summary>
public sealed class GameplayWarningBarUI : Element
{
    private const float AlarmVolume = 0.3f;
    private const int AlarmCount = 3;
    private const float FadeInDuration = 0.3375f;
    private const float FadeOutDuration = 0.3f;
    private const float ThrobScale = 1.125f;
    private const float ThrobDuration = 0.3375f;
    /// <summary>
    /// Being odd, it ends on a grown step: steps 0, 2 and 4 scale the text to 1.125, and steps 1
    /// and 3 bring it back to 1. The next warning therefore resets the scale before it begins.
    /// </summary>
    private const int ThrobSteps = 5;

    private readonly Element _content;
    private readonly Label _text;
    private readonly AudioSource _alarm;
    private Sequence? _sequence;

    public GameplayWarningBarUI()
    {
        this.Band(Anchors.Center, 230, 260);
        _content = Add(new Element().Stretch());
        _content.Add(new Image(Plates.Raised(Theme.Red, 30, lip: 16, gloss: 30)).Stretch(-60, 0, -60, 0));
        _content.Add(new Image("icons/warning").Sized(150).At(-430, 8));
        _content.Add(new Image("icons/warning").Sized(150).At(430, 8));
        _text = _content.Add(new Label("", TextStyles.Heading(92, Theme.Red)).Sized(610, 160).At(0, 8));
        _alarm = Add(new AudioSource(Stage.Audio.Group(MixerParameters.SFXGameplay)) { Volume = AlarmVolume });
        Initialize();
    }

    public void Initialize()
    {
        // The sequence goes first, so that none of its remaining callbacks can start the alarm
        // again after it is stopped.
        StopWarningSequence();
        _alarm.Stop();
    }

    /// <summary>Ignored while a warning is on.</summary>
    public void StartWarningSequence(string warningText, Action? onComplete)
    {
        // The callback of an ignored call is dropped with it.
        if (_sequence is { IsActive: true })
            return;

        (_content.Active, _content.Alpha) = (true, 0);
        _text.Scaled(1).Text = warningText;
        _sequence = this.Sequence().Append(_content.FadeTo(1, FadeInDuration).WithEase(Ease.Linear));
        for (var step = 0; step < ThrobSteps; step++)
            _sequence.Append(_text.ScaleTo(step % 2 == 0 ? ThrobScale : 1, ThrobDuration).WithEase(Ease.OutQuad));
        _sequence.Append(_content.FadeTo(0, FadeOutDuration).WithEase(Ease.Linear));

        var clip = _alarm.Clip = AudioClip.Load(ClipNames.Alarm);
        // Each alarm begins as the one before it ends: a clip of 0.5 seconds would play at 0, 0.5
        // and 1.
        for (var i = 0; i < AlarmCount; i++)
            _sequence.InsertCallback(i * clip.Seconds, () => _alarm.Play());
        _sequence.OnComplete(() => _content.Active = false).OnComplete(onComplete);
    }

    public void StopWarningSequence()
    {
        _content.Active = false;
        _sequence?.Kill();
    }
}
