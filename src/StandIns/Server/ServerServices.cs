/*
 * Builds the services in order of need, each from those before it, and registers them with the
 * runtime. The launcher comes last: its constructor posts the launch that configures the server
 * made here.
 */
namespace FenwaDrift.StandIns;

/// <summary>Puts together authentication, the social providers, the game server and the way to it.</summary>
internal static class ServerServices
{
    public static void AddTo(Runtime runtime, EventJournal journal, ServerHosting hosting)
    {
        var services = runtime.Services;
        // Loaded once, at first use, and shared. The services below get functions or the Lazy
        // itself, because reading Value here would load the keys during setup.
        var keys = new Lazy<InstallationKeys>(() => InstallationKeys.LoadOrCreate(runtime));

        var facebook = services.Add(new LocalFacebookClient(() => keys.Value.facebookAccountId, journal, hosting));
        var google = services.Add(new LocalGoogleSignIn(() => keys.Value.googleAccountId, hosting));
        var accounts = services.Add(new AccountDirectory(runtime, hosting, [facebook, google]));
        var auth = services.Add(new LocalAuthService(accounts, hosting));

        var receipts = services.Add(new ReceiptIssuer(() => keys.Value.receiptKey));
        var server = services.Add(new LocalGameServer(runtime, hosting, accounts, receipts));
        services.Add(new HttpService(hosting, server));
        services.Add(new ServerLauncher(runtime, hosting, server, auth, keys));
    }
}
