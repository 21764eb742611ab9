namespace FenwaDrift.Game.Services;

/// <summary>Knows whether the game is online, which means that its server can be reached.</summary>
public interface IReachability
{
    /// <summary>Raised on the main thread with the new value of <see cref="IsOnline"/>.</summary>
    event Action<bool>? StatusChanged;

    bool IsOnline { get; }
}
