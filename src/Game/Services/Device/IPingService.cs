namespace FenwaDrift.Game.Services;

/// <summary>Measures how quickly an internet address answers. A ping that fails never answers.</summary>
public interface IPingService
{
    IPing Send(string address);
}

/// <summary>One ping under way.</summary>
public interface IPing : IDisposable
{
    /// <summary>Null until the answer has come.</summary>
    int? ReplyMilliseconds { get; }
}
