/*
 * Records attribution calls in the journal and answers those that expect a reply with preset or
 * locally built values. Replies go through runtime.Post, so a caller gets them after its call has
 * returned. Debug text goes to the runtime's log instead, and only in debug mode.
 */
namespace FenwaDrift.StandIns;

/// <summary>An attribution service for which every install is organic, and which writes its reports to the journal.</summary>
/// <remarks>Keys, signatures and receipts are never written.</remarks>
public sealed class LocalAttribution(Runtime runtime, EventJournal journal) : IAttribution
{
    public const string Sink = "attribution";

    private bool _isDebugging;

    public string InstallId => "local";
    public IAttributionListener? Listener { get; private set; }

    /// <summary>What the listener is told a frame after the start.</summary>
    public string ConversionData { get; set; } = """{"af_status":"Organic"}""";

    /// <summary>The status that answers every GET; none stands for no response.</summary>
    public int? HttpStatus { get; set; } = 200;

    public void SetDebugMode(bool isOn) => _isDebugging = isOn;

    public void DebugLog(string method, string text)
    {
        if (_isDebugging)
            runtime.Log.Info($"{method}: {text}");
    }

    /// <summary>
    /// Only the listener is kept; the key and app id are dropped.
    /// </summary>
    public void Initialize(string developerKey, string appId, IAttributionListener? listener) => Listener = listener;

    /// <summary>
    /// Listener and ConversionData are read when the posted action runs, so a change made between
    /// Start and that moment still counts.
    /// </summary>
    public void Start() => runtime.Post(() => Listener?.OnConversionDataSuccess(ConversionData));

    public void SetCustomerUserId(string userId) => Append("customer_user_id", new() { ["value"] = userId });

    public void AnonymizeUser(bool isAnonymous) => Append("anonymize_user", new() { ["value"] = isAnonymous });

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values) => Append(name, Boxed(values));

    /// <summary>
    /// The revenue's own values are copied first, so the four fixed keys replace any of the same
    /// name.
    /// </summary>
    public void LogAdRevenue(AttributedAdRevenue revenue) =>
        Append(
            "ad_revenue",
            new(Boxed(revenue.Values))
            {
                ["network"] = revenue.MonetizationNetwork,
                ["mediation"] = revenue.MediationNetwork,
                ["currency"] = revenue.Currency,
                ["revenue"] = revenue.Revenue,
            }
        );

    /// <summary>
    /// Only price and currency are journalled. The answer does not depend on the write, and onError
    /// is not called.
    /// </summary>
    public void ValidateAndSendPurchase(AttributedPurchase purchase, Action<string> onValidated, Action<string> onError)
    {
        Append("purchase", new() { ["price"] = purchase.Price, ["currency"] = purchase.Currency });
        runtime.Post(() => onValidated("recorded"));
    }

    public void GenerateInviteLink(
        string linkId,
        IReadOnlyDictionary<string, string> values,
        Action<string> onLink,
        Action<string> onError
    )
    {
        // Values are escaped but keys are joined as they stand: a key "from" with the value "a b"
        // gives "from=a%20b". With no values the link ends in "?".
        var query = string.Join('&', values.Select(each => $"{each.Key}={Uri.EscapeDataString(each.Value)}"));
        runtime.Post(() => onLink($"https://invite.example/{Uri.EscapeDataString(linkId)}?{query}"));
    }

    /// <summary>
    /// No store is opened; the click is only recorded.
    /// </summary>
    public void AttributeAndOpenStore(string appId, string campaign) => AppendPromotion("click", appId, campaign);

    public void RecordCrossPromoteImpression(string appId, string campaign) =>
        AppendPromotion("impression", appId, campaign);

    /// <summary>
    /// No request is sent. HttpStatus is read when the posted action runs, and null reaches the
    /// callback as it is.
    /// </summary>
    public void Get(string url, Action<int?> onStatus)
    {
        Append("get", new() { ["url"] = url });
        runtime.Post(() => onStatus(HttpStatus));
    }

    /// <summary>
    /// Null gives an empty dictionary, which the journal then stores as no values at all.
    /// </summary>
    private static Dictionary<string, object> Boxed(IReadOnlyDictionary<string, string>? values) =>
        values?.ToDictionary(each => each.Key, object (each) => each.Value) ?? [];

    /// <summary>
    /// The kind becomes part of the event name, as in "cross_promotion_click".
    /// </summary>
    private void AppendPromotion(string kind, string appId, string campaign) =>
        Append($"cross_promotion_{kind}", new() { ["app_id"] = appId, ["campaign"] = campaign });

    private void Append(string name, Dictionary<string, object> values) => journal.Append(Sink, name, values);
}
