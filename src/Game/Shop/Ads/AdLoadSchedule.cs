namespace FenwaDrift.Game.Shop;

/// <summary>The next attempt to load one kind of advertisement. At most one waits at a time.</summary>
internal sealed class AdLoadSchedule(Node owner, Action load)
{
    private Routine? _routine;

    public void LoadAfter(float realSeconds) =>
        _routine ??= owner.After(
            Wait.RealSeconds(realSeconds),
            () =>
            {
                // Freed first, so that an attempt which is refused can schedule the next.
                _routine = null;
                load();
            }
        );

    public void Stop()
    {
        _routine?.Stop();
        _routine = null;
    }
}
