namespace FenwaDrift.Game.Shell;

/// <summary>The one rule about the device's advertising identifier.</summary>
public static class AdvertisingIdentifiers
{
    /// <summary>A device that may not be tracked reports no identifier, or one of all zeros.</summary>
    public static bool IsUsable(string? identifier) =>
        identifier is not (null or "" or "00000000-0000-0000-0000-000000000000");
}
