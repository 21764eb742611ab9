namespace FenwaDrift.Game.Ui;

/// <summary>A pooled particle effect that goes back to its pool by itself.</summary>
public sealed class ParticleSpawner(ParticleEffect effect, NodePool<ParticleSpawner> pool) : ParticleEmitter(effect)
{
    private Routine? _pendingReturn;

    /// <param name="destroyTime">Seconds of game time until it is taken back.</param>
    public void PlayParticle(float destroyTime)
    {
        foreach (var emitter in Descendants<ParticleEmitter>().Prepend(this))
            emitter.Play();
        _pendingReturn?.Stop();
        _pendingReturn = After(Wait.Seconds(destroyTime), StopParticle);
    }

    public void StopParticle()
    {
        _pendingReturn?.Stop();
        _pendingReturn = null;
        pool.Despawn(this);
    }
}
