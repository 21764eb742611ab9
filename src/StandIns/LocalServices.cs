namespace FenwaDrift.StandIns;

/// <summary>Gives a run a local implementation of every outside service. Nothing ever leaves the machine.</summary>
public static class LocalServices
{
    /// <summary>A host adds its own services afterwards, and those take precedence.</summary>
    public static void AddTo(Runtime runtime, LaunchOptions options, ServerHosting hosting = ServerHosting.Loopback)
    {
        runtime.Services.Add(options);

        // Device
        DeviceServices.AddTo(runtime);

        // Configuration and analytics
        var journal = runtime.Services.Add(new EventJournal(runtime));
        runtime.Services.Add(new LocalCrashReporter(journal, runtime.Log));
        runtime.Services.Add(new LocalAnalytics(journal));
        runtime.Services.Add(new LocalAttribution(runtime, journal));
        runtime.Services.Add(new LocalRemoteConfig(runtime));
        runtime.Services.Add(new LocalStoreReview(runtime));

        // Accounts and the game server
        ServerServices.AddTo(runtime, journal, hosting);

        // Store and advertisements
        var overlays = runtime.Scenes.Persistent.Add(new OverlayLayer());
        runtime.Services.Add(new LocalStore(runtime, hosting, overlays));
        runtime.Services.Add(new LocalAdMediation(runtime, overlays));
    }
}
