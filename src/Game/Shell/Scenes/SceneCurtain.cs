namespace FenwaDrift.Game.Shell;

/// <summary>The dark overlay that hides a change of scene.</summary>
public sealed class SceneCurtain : Component
{
    private const float FadeDuration = 0.3f;

    public float Darkness { get; private set; }

    /// <summary>Darkens from wherever it stands, so a switch that follows hard on another shows no flash.</summary>
    public Tween Close()
    {
        Interrupt();
        return FadeTo(1);
    }

    public void Open(Action onOpened)
    {
        Interrupt();
        Darkness = 1;
        After(Wait.EndOfFrame, () => FadeTo(0).OnComplete(onOpened));
    }

    public void Remove()
    {
        Interrupt();
        Darkness = 0;
    }

    private Tween FadeTo(float darkness) =>
        this.TweenValue(Darkness, darkness, FadeDuration, value => Darkness = value).InRealTime();

    private void Interrupt()
    {
        StopAllRoutines();
        this.KillTweens();
    }
}
