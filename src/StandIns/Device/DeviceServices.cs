/*
 * Registers the device services with the runtime; the plug-in bridge gets the registry itself and
 * looks up the link opener and clipboard only when called, so those may be registered later.
 */
namespace FenwaDrift.StandIns;

/// <summary>The stand-ins for what a phone offers.</summary>
internal static class DeviceServices
{
    public static void AddTo(Runtime runtime)
    {
        var services = runtime.Services;
        services.Add(new LocalDeviceInfo(runtime));
        services.Add(new LocalPing());
        services.Add(new LocalConsent(runtime));
        services.Add(new LocalTrackingPermission(runtime));
        services.Add(new LocalHaptics());
        services.Add(new LocalNotificationCenter());
        services.Add(new LocalLinkOpener(runtime.Log));
        services.Add(new LocalPlugins(services));
    }
}
