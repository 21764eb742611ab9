namespace FenwaDrift.Game.Shell;

/// <summary>Whether the player lets the app track them across apps.</summary>
public enum ATTStatus
{
    NotAvailable = -1,
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
}
