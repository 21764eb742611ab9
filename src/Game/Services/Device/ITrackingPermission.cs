namespace FenwaDrift.Game.Services;

/// <summary>The system's prompt for permission to track the player across apps, where there is one.</summary>
public interface ITrackingPermission
{
    bool IsAvailable { get; }

    /// <summary>The number of an <see cref="ATTStatus"/>.</summary>
    int Status { get; }

    /// <summary>Shows the prompt. The answer is the number of a status, as text.</summary>
    void Request(Action<string> onAnswer);
}
