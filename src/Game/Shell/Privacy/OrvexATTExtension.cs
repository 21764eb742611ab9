namespace FenwaDrift.Game.Shell;

/// <summary>The bridge to the system's tracking permission.</summary>
public static class OrvexATTExtension
{
    public static bool IsATTFlowAvailable() => Service<ITrackingPermission>().IsAvailable;

    public static int GetATTStatus() => Service<ITrackingPermission>().Status;

    /// <summary>Shows the system's prompt, whose answer goes to a method of the named object.</summary>
    public static void RequestATTPermission(string objectName, string methodName)
    {
        if (IsATTFlowAvailable())
            Service<ITrackingPermission>().Request(answer => PluginMessages.Send(objectName, methodName, answer));
        else
            Stage.Log.Warning("RequestATTPermission is only works on iOS version 14");
    }
}
