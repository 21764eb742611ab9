/*
 * Plays the login and app-event client on this machine. Calls that return a task run through
 * Faults, so they can be made to fail or stall, while the settings and event calls act directly.
 * Logging in stores an access token made from the base class's sign-in, and graph queries throw
 * without it.
 */
namespace FenwaDrift.StandIns;

/// <summary>The Facebook client, with this installation's own account. App events go to the journal.</summary>
public sealed class LocalFacebookClient(Func<string> accountId, EventJournal journal, ServerHosting hosting)
    : LocalSocialProvider(AuthCredential.FacebookProvider, accountId, hosting),
        IFacebookClient
{
    public const string Sink = "social";

    public bool IsInitialized { get; private set; }
    public FacebookAccessToken? CurrentAccessToken { get; private set; }
    public bool IsAutoLoggingAppEvents { get; private set; }
    public bool IsAdvertiserTrackingEnabled { get; private set; }

    public Task InitializeAsync() => Faults.Run(() => IsInitialized = true);

    public Task LogInAsync(IReadOnlyList<string> readPermissions) =>
        Faults.Run(() => CurrentAccessToken = new(AccountId, SignIn()));

    public void LogOut()
    {
        // Both states must go: the token opens graph queries, and the base class keeps the
        // signed-in account id.
        CurrentAccessToken = null;
        SignOut();
    }

    /// <summary>The local account has neither a picture nor friends.</summary>
    public Task<string> GetGraphAsync(string path) =>
        Faults.Run(() =>
            CurrentAccessToken is null ? throw new InvalidOperationException("Nobody is logged in.") : """{"data":[]}"""
        );

    public void ActivateApp() => journal.Append(Sink, "fb_mobile_activate_app");

    public void SetAutoLogAppEvents(bool isEnabled) => IsAutoLoggingAppEvents = isEnabled;

    public void SetAdvertiserTracking(bool isEnabled) => IsAdvertiserTrackingEnabled = isEnabled;

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters)
    {
        // A new dictionary, so adding the sum leaves the caller's parameters unchanged; null
        // becomes an empty one.
        var values = parameters?.ToDictionary() ?? [];
        if (valueToSum is { } value)
            values["_valueToSum"] = value;
        journal.Append(Sink, name, values);
    }

    /// <summary>
    /// The indexer overwrites any fb_currency the caller passed. A purchase of 4.5 in EUR is
    /// journalled with _valueToSum 4.5 and fb_currency EUR.
    /// </summary>
    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object> parameters) =>
        LogAppEvent(
            "fb_mobile_purchase",
            amount,
            new Dictionary<string, object>(parameters) { ["fb_currency"] = currency }
        );
}
