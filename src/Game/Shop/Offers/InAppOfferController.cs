/*
 * Works out the current special offer from the last one bought and relays the steps of a purchase
 * to listeners. AssignPurchasedInAppOfferTypeVariablesToUserData stores a purchase, and
 * GetCurrentInAppOfferType reads it back to pick the next type. The callback methods let other
 * classes raise the events, which C# allows only inside the declaring class.
 */
namespace FenwaDrift.Game.Shop;

/// <summary>Decides which special offer is current. Offers are switched off, so every gate is shut.</summary>
public sealed class InAppOfferController : Component
{
    public event Action? OnInAppOfferPopupOpen;
    public event Action? OnInAppOfferPopupClose;
    public event Action<InAppOfferTypes>? OnInAppOfferPurchaseStart;
    public event Action<InAppOfferTypes>? OnInAppOfferPurchaseSuccess;
    public event Action<InAppOfferTypes>? OnInAppOfferPurchaseComplete;

    public bool IsInAppOfferAvailable() => false;

    public bool ShouldShowInAppOfferPopup() => false;

    public bool ShouldShowInAppOfferPopupAutomatic() => false;

    public bool ShouldShowMenuInAppOfferUI() => false;

    public bool ShouldShowShopPageInAppOfferUI() => false;

    public void ShowInAppOfferPopup(Action? onComplete = null) { }

    public void ShowInAppOfferPopupAutomatic(Action? onComplete = null) { }

    public InAppOfferTypes GetFirstInAppOfferType() => Enum.GetValues<InAppOfferTypes>()[0];

    /// <summary>
    /// Enum.GetValues sorts by value, not by place in the source, so a new type needs the highest
    /// value to become the last.
    /// </summary>
    public InAppOfferTypes GetLastInAppOfferType() => Enum.GetValues<InAppOfferTypes>()[^1];

    /// <summary>Offers are sold in order: the one after the last that was bought.</summary>
    public InAppOfferTypes GetCurrentInAppOfferType()
    {
        var lastPurchased = Registry.UserController.GetLastPurchasedInAppOfferType();
        // Relies on type values without gaps. If the last type had the value 5, a purchase of 4
        // would give 5, and a purchase of 5 would give None.
        return lastPurchased < GetLastInAppOfferType() ? lastPurchased + 1 : InAppOfferTypes.None;
    }

    public InAppOfferConfig GetAppropriateInAppOfferConfig(InAppOfferTypes offerType) =>
        Registry.InAppOfferConfigController.GetAppropriateInAppOfferConfigFromInAppOfferType(offerType);

    public void AssignPurchasedInAppOfferTypeVariablesToUserData(InAppOfferTypes offerType)
    {
        Registry.UserController.AddPurchasedInAppOfferType(offerType);
        // Moves the current offer to the type after this one, or to None, whatever was bought
        // earlier.
        Registry.UserController.SetLastPurchasedInAppOfferType(offerType);
    }

    public void OnInAppOfferPopupOpenCallback() => OnInAppOfferPopupOpen.SafeInvoke();

    public void OnInAppOfferPopupCloseCallback() => OnInAppOfferPopupClose.SafeInvoke();

    public void OnInAppOfferPurchaseStartCallback(InAppOfferTypes offerType) =>
        OnInAppOfferPurchaseStart.SafeInvoke(offerType);

    public void OnInAppOfferPurchaseSuccessCallback(InAppOfferTypes offerType) =>
        OnInAppOfferPurchaseSuccess.SafeInvoke(offerType);

    public void OnInAppOfferPurchaseCompleteCallback(InAppOfferTypes offerType) =>
        OnInAppOfferPurchaseComplete.SafeInvoke(offerType);
}
