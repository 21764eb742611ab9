namespace FenwaDrift.Game.Shell;

/// <summary>The dark overlay that hides a change of scene. While it is up, it catches the pointer.</summary>
public sealed class SceneCurtain : Canvas
{
    private const float FadeDuration = 0.3f;

    private readonly Fill _darkImage;

    public SceneCurtain()
        : base(Layers.SceneFade)
    {
        BlocksPointer = true;
        _darkImage = Add(new Fill(Color.Bytes(35, 35, 35)).Stretch());
        Remove();
    }

    /// <summary>How much of the screen it hides, from 0 to 1.</summary>
    public float Darkness => Active && _darkImage.Active ? _darkImage.Alpha : 0;

    /// <summary>Darkens from wherever it stands, so a switch that follows hard on another shows no flash.</summary>
    public Tween Close() => _darkImage.FadeTo(1, FadeDuration).InRealTime();

    public void Open(Action onOpened)
    {
        Raise(1);
        After(Wait.EndOfFrame, () => _darkImage.FadeTo(0, FadeDuration).InRealTime().OnComplete(onOpened));
    }

    /// <summary>Stops any fade and holds the curtain at a darkness.</summary>
    public void Raise(float darkness)
    {
        StopAllRoutines();
        _darkImage.KillTweens();
        _darkImage.Alpha = darkness;
        _darkImage.Active = Active = true;
    }

    public void Remove() => Active = false;

    // A paused game must not be left showing a half-faded overlay.
    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            _darkImage.Active = false;
    }
}
