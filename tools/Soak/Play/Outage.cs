/*
 * Lists the failures that can be switched on and off in the local services of a run. Each entry
 * looks its service up in the registry that it is handed at the moment of switching, so one entry
 * serves run after run. World draws from All, remembers which entries are on, and sets those again
 * on the services of a run in ApplyOutages. While one that stalls is on, World has the game not
 * wait for background work.
 */
using FenwaDrift.StandIns;

namespace FenwaDrift.Tools.Soak;

/// <summary>One way in which an outside service lets the game down, and the switch for it.</summary>
public sealed record Outage(string Name, Action<ServiceRegistry, bool> Set, bool IsStall = false)
{
    private static readonly AdError NoFill = new("NoFill", "There is nothing to show.");

    /// <summary>
    /// Built once, and it must stay so: World finds its entries again by equality, which for a
    /// record includes the delegates, and a second build would make new ones that match none of the
    /// old.
    /// </summary>
    public static IReadOnlyList<Outage> All { get; } =
    [
        Of<LocalGameServer>("the network is down", (server, isOn) => server.IsDown = isOn),
        Of<LocalGameServer>("answers are lost", (server, isOn) => server.Tamper = isOn ? _ => null : null),
        .. FaultsOf<LocalGameServer>("the server", server => server.Faults),
        .. FaultsOf<LocalAuthService>("authentication", service => service.Faults),
        .. FaultsOf<LocalFacebookClient>("Facebook", client => client.Faults),
        .. FaultsOf<LocalGoogleSignIn>("Google", client => client.Faults),
        .. FaultsOf<LocalStore>("the store", store => store.Faults),
        Of<LocalAdMediation>("advertisements never start", (ads, isOn) => ads.StallsAtStart = isOn),
        Of<LocalAdMediation>(
            "advertisements fail to load",
            (ads, isOn) =>
                ads.Banner.LoadError = ads.Interstitial.LoadError = ads.RewardedVideo.LoadError = isOn ? NoFill : null
        ),
        Of<LocalAdMediation>(
            "advertisements fail to show",
            (ads, isOn) => ads.Interstitial.DisplayError = ads.RewardedVideo.DisplayError = isOn ? NoFill : null
        ),
        Of<LocalPing>("pings go unanswered", (ping, isOn) => ping.ReplyMilliseconds = isOn ? null : 20),
        Of<LocalConsent>("consent fails", (consent, isOn) => consent.InformationError = isOn ? "Unavailable" : null),
    ];

    private static Outage Of<TService>(string name, Action<TService, bool> set)
        where TService : class => new(name, (services, isOn) => set(services.Get<TService>(), isOn));

    /// <summary>
    /// Makes two entries over one Faults object, such as "the store fails" and "the store stalls".
    /// They are drawn separately, so both can be on at once. Only the second is marked as a stall.
    /// </summary>
    private static Outage[] FaultsOf<TService>(string name, Func<TService, Faults> faults)
        where TService : class =>
        [
            Of<TService>(
                $"{name} fails",
                (service, isOn) => faults(service).Failure = isOn ? new IOException("Outage") : null
            ),
            Of<TService>(
                $"{name} stalls",
                (service, isOn) => (isOn ? (Action)faults(service).Stall : faults(service).Resume)()
            ) with
            {
                IsStall = true,
            },
        ];
}
