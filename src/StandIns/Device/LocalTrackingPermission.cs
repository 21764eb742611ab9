namespace FenwaDrift.StandIns;

/// <summary>A device with no tracking prompt, unless it is given a status.</summary>
public sealed class LocalTrackingPermission(Runtime runtime) : ITrackingPermission
{
    public bool IsAvailable => Status != (int)ATTStatus.NotAvailable;
    public int Status { get; set; } = (int)ATTStatus.NotAvailable;

    /// <summary>What the player answers to the prompt.</summary>
    public string Answer { get; set; } = "";

    public void Request(Action<string> onAnswer) => runtime.Post(() => onAnswer(Answer));
}
