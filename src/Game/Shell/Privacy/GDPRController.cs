/*
 * Answers the terms question for the game and turns a native dialog's reply into a status event.
 * ShowGDPR raises Authorized at once without using PlatformGDPR. A plug-in's reply takes the other
 * path, through ReceivePluginMessage to OnGDPRShowResponse.
 */
namespace FenwaDrift.Game.Shell;

public enum GDPRStatus
{
    InternalError = -10,
    Dismissed = -2,
    Denied = -1,
    Authorized = 1,
}

/// <summary>The terms notice. This version never shows it, and counts the terms as accepted.</summary>
public sealed class GDPRController : Component, IPluginMessageTarget
{
    /// <summary>Never raised, since the notice is never shown.</summary>
    public event Action? OnGDPRShowStarted
    {
        add { }
        remove { }
    }

    public event Action<GDPRStatus>? OnGDPRRespondReceived;

    public BaseGDPR PlatformGDPR { get; } = new AndroidGDPR();

    public bool IsGDPRAccepted() => true;

    public bool ShouldShowGDPR() => false;

    public void ShowGDPR() => OnGDPRRespondReceived.SafeInvoke(GDPRStatus.Authorized);

    public void OnGDPRShowResponse(string gdprStatus)
    {
        if (!int.TryParse(gdprStatus, out var number))
        {
            OnGDPRRespondReceived.SafeInvoke(GDPRStatus.InternalError);
            return;
        }
        Stage.Log.Error($"gdprStatusInt -> {number}");
        // Any positive number counts as Authorized, so 3 does as well as 1; others are cast
        // unchanged, so -2 becomes Dismissed.
        OnGDPRRespondReceived.SafeInvoke(number > 0 ? GDPRStatus.Authorized : (GDPRStatus)number);
    }

    void IPluginMessageTarget.ReceivePluginMessage(string methodName, string text)
    {
        // Replies naming another method are ignored.
        if (methodName == nameof(OnGDPRShowResponse))
            OnGDPRShowResponse(text);
    }
}
