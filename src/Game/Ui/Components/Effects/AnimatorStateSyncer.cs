/*
 * Starts a late animation at the point a running twin has reached: Initialize hangs a listener on
 * each animator, whose event hands Sync the one just switched on.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>Lets an animator that is switched on fall in step with another that already plays the same animation.</summary>
public sealed class AnimatorStateSyncer(params Animator?[] animators) : Component
{
    private readonly Dictionary<ObjectActivityListener, Animator> _animatorOf = [];

    public void Initialize()
    {
        // Animators that already have a listener are skipped, so a repeated call hooks up none
        // twice.
        foreach (var animator in animators.OfType<Animator>().Except(_animatorOf.Values).ToList())
        {
            var listener = animator.Add(new ObjectActivityListener());
            _animatorOf[listener] = animator;
            listener.OnObjectEnabled += Sync;
        }
    }

    protected override void Awake() => Initialize();

    protected override void OnDestroy()
    {
        foreach (var listener in _animatorOf.Keys)
            listener.OnObjectEnabled -= Sync;
    }

    private void Sync(ObjectActivityListener listener)
    {
        var late = _animatorOf[listener];
        // The first match in the given order leads. At 3.25 loops it puts the late one at 0.25.
        var leader = animators.FirstOrDefault(other =>
            other is { IsActiveInTree: true, NormalizedTime: > 0 } && other != late && other.State == late.State
        );
        if (leader is not null)
            late.PlayFrom(leader.NormalizedTime % 1);
    }
}
