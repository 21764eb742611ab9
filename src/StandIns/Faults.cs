namespace FenwaDrift.StandIns;

/// <summary>Runs a stand-in's work, and lets a test make that work fail, be cancelled or stall.</summary>
public sealed class Faults(ServerHosting hosting)
{
    private volatile TaskCompletionSource? _stall;

    /// <summary>Thrown in place of all work while set. An <see cref="OperationCanceledException"/> cancels it.</summary>
    public Exception? Failure { get; set; }

    /// <summary>Holds all work until <see cref="Resume"/>.</summary>
    public void Stall() => _stall ??= new();

    public void Resume() => Interlocked.Exchange(ref _stall, null)?.SetResult();

    internal async Task<T> Run<T>(Func<T> work, CancellationToken giveUp = default)
    {
        if (_stall is { } stall)
            await stall.Task.WaitAsync(giveUp).ConfigureAwait(false);
        if (Failure is { } failure)
            throw failure;
        return await hosting.Run(() => Task.FromResult(work())).ConfigureAwait(false);
    }
}
