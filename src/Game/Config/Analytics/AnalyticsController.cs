namespace FenwaDrift.Game.Config;

/// <summary>The catalogue of analytics events: their names, their parameters and which sinks get them.</summary>
/// <remarks>A sink that is not initialised drops its event. Only the deferred events wait for theirs.</remarks>
public sealed partial class AnalyticsController : PersistentController
{
    private PurchaseController? _purchases;

    private static UserController Users => Registry.UserController;
    private static FacebookController Facebook => Registry.FacebookController;
    private static bool IsFirebaseReady => Registry.FirebaseController.IsInitialized;
    private static Wait FirebaseReady => Wait.Until(() => IsFirebaseReady);

    public void SendFirebaseCustomEvent(string name, params AnalyticsParameter[] parameters) =>
        Registry.FirebaseController.CustomEvent(name, parameters);

    public void SendFacebookCustomEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        Facebook.CustomEvent(name, parameters);

    public void SendAppsFlyerCustomEvent(string name, IReadOnlyDictionary<string, string>? values = null) =>
        Registry.AppsFlyerController.SendCustomEvent(name, values);

    protected override void BindTo(ControllerManager registry) => registry.AnalyticsController = this;

    protected override void InitializeControllers()
    {
        // The purchase controller outlives restarts too, and the play-time routines run once for the whole process.
        if (_purchases is not null)
            return;
        _purchases = Registry.PurchaseController;
        _purchases.OnPurchaseItemSucceed += SendPurchaseEvents;
        Users.WhenLoaded(StartPlayTimeRoutines);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _purchases?.OnPurchaseItemSucceed -= SendPurchaseEvents;
    }

    private void SendDeferredFirebaseEvent(string name, params AnalyticsParameter[] parameters) =>
        After(FirebaseReady, () => SendFirebaseCustomEvent(name, parameters));

    private void SendToFirebaseAndAppsFlyer(string name)
    {
        SendFirebaseCustomEvent(name);
        SendAppsFlyerCustomEvent(name);
    }

    private void SendToAllSinks(string name)
    {
        SendFirebaseCustomEvent(name);
        SendFacebookCustomEvent(name);
        SendAppsFlyerCustomEvent(name);
    }
}
