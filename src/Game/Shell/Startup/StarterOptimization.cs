namespace FenwaDrift.Game.Shell;

/// <summary>Uses once, out of sight, what is slow on first use, so that its first real use does not stutter.</summary>
public sealed class StarterOptimization : Canvas
{
    private const float SampleDuration = 0.25f;

    private readonly NodePool<ParticleEmitter> _successEffects = new(() => new ParticleEmitter(Effects.Confetti));

    // Behind the loading screen, which covers it.
    public StarterOptimization()
        : base(Layers.Background) { }

    protected override void Start() => StartRoutine(WarmUp());

    private IEnumerator<Wait> WarmUp()
    {
        yield return Wait.NextFrame;
        this.TweenValue(0, 1, 0.01f, _ => { }).OnComplete(() => Stage.Log.Info("Tweens are warmed up."));
        this.Sequence()
            .Insert(0, Add(new Element()).MoveXTo(1, SampleDuration))
            .Insert(0, Add(new Fill(Color.Clear)).ColorTo(Color.Black, SampleDuration))
            .Insert(0, Add(new Image()).ColorTo(Color.Black, SampleDuration))
            .OnComplete(() => Stage.Log.Info("Optimization completed!"));

        yield return Wait.NextFrame;
        HashStringHelper.GetSha256Hash("warm", "up", "");
        HashStringHelper.GetSha1Hash("warm", "up", "");

        yield return Wait.NextFrame;
        _successEffects.Spawn(this).Play();
    }
}
