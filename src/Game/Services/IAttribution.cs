namespace FenwaDrift.Game.Services;

/// <summary>The service that tells which campaign or friend brought a player. It calls back on the main thread.</summary>
public interface IAttribution
{
    /// <summary>The service's own name for this installation.</summary>
    string InstallId { get; }

    void SetDebugMode(bool isOn);
    void DebugLog(string method, string text);
    void Initialize(string developerKey, string appId, IAttributionListener? listener);
    void Start();
    void SetCustomerUserId(string userId);
    void AnonymizeUser(bool isAnonymous);
    void SendEvent(string name, IReadOnlyDictionary<string, string>? values);
    void LogAdRevenue(AttributedAdRevenue revenue);
    void ValidateAndSendPurchase(AttributedPurchase purchase, Action<string> onValidated, Action<string> onError);
    void GenerateInviteLink(
        string linkId,
        IReadOnlyDictionary<string, string> values,
        Action<string> onLink,
        Action<string> onError
    );
    void AttributeAndOpenStore(string appId, string campaign);
    void RecordCrossPromoteImpression(string appId, string campaign);

    /// <summary>Sends an HTTP GET, and answers with its status or, when no response came, with none.</summary>
    void Get(string url, Action<int?> onStatus);
}

/// <summary>Hears where an install or a deep link came from. The data is a JSON object.</summary>
public interface IAttributionListener
{
    void OnConversionDataSuccess(string conversionData);
    void OnConversionDataFail(string error);
    void OnAppOpenAttribution(string attributionData);
    void OnAppOpenAttributionFailure(string error);
}

public sealed record AttributedAdRevenue(
    string MonetizationNetwork,
    string MediationNetwork,
    string Currency,
    double Revenue,
    IReadOnlyDictionary<string, string> Values
);

public sealed record AttributedPurchase(
    string PublicKey,
    string Signature,
    string PurchaseData,
    string Price,
    string Currency
);
