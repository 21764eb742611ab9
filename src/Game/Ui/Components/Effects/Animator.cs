namespace FenwaDrift.Game.Ui;

/// <summary>Plays a looping, named animation, from its start whenever its object is switched on.</summary>
/// <param name="pose">Shows the animation at a point of its loop, from 0 to 1.</param>
public sealed class Animator(string state, float loopSeconds, Action<float> pose) : Component
{
    public string State { get; } = state;

    /// <summary>The loops played so far, with the fraction of the current one.</summary>
    public float NormalizedTime { get; private set; }

    public void PlayFrom(float normalizedTime)
    {
        NormalizedTime = normalizedTime;
        pose(normalizedTime % 1);
    }

    protected override void OnDisable() => NormalizedTime = 0;

    protected override void Update() => PlayFrom(NormalizedTime + Stage.Time.Delta / loopSeconds);
}
