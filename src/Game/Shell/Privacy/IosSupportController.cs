namespace FenwaDrift.Game.Shell;

/// <summary>The tracking-permission gate. Where the system has no such prompt, it has nothing to ask.</summary>
public sealed class IosSupportController : Component, IPluginMessageTarget
{
    public event Action? OnATTRequestStarted;
    public event Action<ATTStatus>? OnATTResponseReceived;

    public bool IsATTFlowAvailable() => OrvexATTExtension.IsATTFlowAvailable();

    public bool ShouldRequestAuthorizationTracking() => IsATTFlowAvailable();

    public ATTStatus GetCurrentAttStatus()
    {
        var status = (ATTStatus)OrvexATTExtension.GetATTStatus();
        return Enum.IsDefined(status) ? status : ATTStatus.NotAvailable;
    }

    public void RequestAuthorizationTrackingIfNecessary()
    {
        if (!IsATTFlowAvailable())
            return;
        var status = (ATTStatus)OrvexATTExtension.GetATTStatus();
        if (status != ATTStatus.NotDetermined)
        {
            OnATTResponseReceived.SafeInvoke(status);
            return;
        }
        OnATTRequestStarted.SafeInvoke();
        OrvexATTExtension.RequestATTPermission(Name, nameof(OnATTRequestResponse));
    }

    public void OnATTRequestResponse(string attStatus) =>
        OnATTResponseReceived.SafeInvoke(
            int.TryParse(attStatus, out var number) ? (ATTStatus)number : ATTStatus.NotAvailable
        );

    // The prompt is the system's own, so the gate has no state and no screen to set up.
    public void InitializeVariables() { }

    public void ResetUI() { }

    void IPluginMessageTarget.ReceivePluginMessage(string methodName, string text)
    {
        if (methodName == nameof(OnATTRequestResponse))
            OnATTRequestResponse(text);
    }
}
