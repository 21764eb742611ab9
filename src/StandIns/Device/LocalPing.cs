namespace FenwaDrift.StandIns;

/// <summary>Answers every ping at once with a set reply time, and sends nothing.</summary>
public sealed class LocalPing : IPingService
{
    /// <summary>Null for an address that never answers.</summary>
    public int? ReplyMilliseconds { get; set; } = 20;

    public IPing Send(string address) => new Reply(ReplyMilliseconds);

    private sealed record Reply(int? ReplyMilliseconds) : IPing
    {
        public void Dispose() { }
    }
}
