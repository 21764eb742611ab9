/*
 * Records what the player has watched and paid: ad counts and times, running values in dollars,
 * payments, and the products and offers bought. Nearly all of it is plain storage that is saved
 * locally on each change. The lists of purchased products and offers are also queued for a
 * UserInfo sync. The values are independent of one another, so code that handles a purchase or an
 * ad must call the setter for each one it affects.
 */
namespace FenwaDrift.Game.Profile;

public sealed partial class UserController
{
    public void IncreaseTotalInterstitialWatchCount() => Increase(ref LocalUserData.TotalInterstitialWatchCount, 1);

    public void IncreaseTotalRewardedVideoWatchCount() => Increase(ref LocalUserData.TotalRewardedVideoWatchCount, 1);

    public int GetLastInterstitialWatchTimestamp() => LocalUserData.LastInterstitialWatchTimestamp;

    public void SetLastInterstitialWatchTimestamp(int value) =>
        Store(ref LocalUserData.LastInterstitialWatchTimestamp, value);

    public int GetLastAdbreakInterstitialWatchTimestamp() => LocalUserData.LastAdbreakInterstitialWatchTimestamp;

    /// <summary>
    /// Kept apart from the general interstitial time, and setting either one leaves the other
    /// unchanged.
    /// </summary>
    public void SetLastAdbreakInterstitialWatchTimestamp(int value) =>
        Store(ref LocalUserData.LastAdbreakInterstitialWatchTimestamp, value);

    public void SetLastRewardedVideoWatchTimestamp(int value) =>
        Store(ref LocalUserData.LastRewardedVideoWatchTimestamp, value);

    public int GetInterstitialShowCountPerDayCheckDay() => LocalUserData.InterstitialShowCountPerDayCheckDay;

    /// <summary>
    /// Does not clear the day's count. Code that moves to a new day must also set
    /// InterstitialShowCountPerDay, or the old count carries over.
    /// </summary>
    public void SetInterstitialShowCountPerDayCheckDay(int value) =>
        Store(ref LocalUserData.InterstitialShowCountPerDayCheckDay, value);

    public void SetInterstitialShowCountPerDay(int value) =>
        Store(ref LocalUserData.InterstitialShowCountPerDay, value);

    public void IncreaseInterstitialShowCountPerDay() => Increase(ref LocalUserData.InterstitialShowCountPerDay, 1);

    public bool GetIsFirstInterstitialShown() => LocalUserData.IsFirstInterstitialShown;

    public void SetIsFirstInterstitialShown(bool value) => Store(ref LocalUserData.IsFirstInterstitialShown, value);

    public float GetTotalLifeTimeValue() => LocalUserData.TotalLifeTimeValue;

    /// <summary>
    /// Adds to this total alone. Ad income that should also appear in the two ad values has to be
    /// added to each of them.
    /// </summary>
    public void AddTotalLifeTimeValue(float usd) => Increase(ref LocalUserData.TotalLifeTimeValue, usd);

    public void AddTotalAdLifeTimeValue(float usd) => Increase(ref LocalUserData.TotalAdLifeTimeValue, usd);

    public float GetCurrentAdLifeTimeValue() => LocalUserData.CurrentAdLifeTimeValue;

    public void AddCurrentAdLifeTimeValue(float usd) => Increase(ref LocalUserData.CurrentAdLifeTimeValue, usd);

    /// <summary>
    /// Clears only the current value, while TotalAdLifeTimeValue keeps the full sum.
    /// </summary>
    public void ResetCurrentAdLifeTimeValue() => Store(ref LocalUserData.CurrentAdLifeTimeValue, 0);

    public void IncreaseTotalPaymentCount() => Increase(ref LocalUserData.TotalPaymentCount, 1);

    /// <summary>
    /// A negative value is dropped without a save. So is NaN, since it fails the comparison with
    /// zero.
    /// </summary>
    public void SetTotalPaymentInUsd(float value) => StoreUnlessNegative(ref LocalUserData.TotalPaymentInUsd, value);

    public void IncreaseTotalPaymentInUsd(float usd)
    {
        // Ignores zero, negative and NaN amounts, so the total can only grow here. A total of 10
        // with 5 added is stored as 15.
        if (usd > 0)
            SetTotalPaymentInUsd(LocalUserData.TotalPaymentInUsd + usd);
    }

    public int GetLastPurchaseTimestamp() => LocalUserData.LastPurchaseTimestamp;

    public void SetLastPurchaseTimestamp(int value) => Store(ref LocalUserData.LastPurchaseTimestamp, value);

    public bool GetIsPayer() => LocalUserData.IsPayer;

    /// <summary>
    /// Not derived from the payment count or sum, so recording a payment does not by itself make
    /// the player a payer.
    /// </summary>
    public void SetIsPayer(bool value) => Store(ref LocalUserData.IsPayer, value);

    public bool GetIsAdsRemoved() => LocalUserData.IsAdsRemoved;

    public void SetIsAdsRemoved(bool value) => Store(ref LocalUserData.IsAdsRemoved, value);

    /// <summary>
    /// The unlock level itself counts, and the offer ends as soon as ads are removed.
    /// </summary>
    public bool GetIsPurchaseRemovedAdsAvailable() =>
        GetCurrentLevelId() >= GameConstants.TOKEN_REMOVE_ADS_PURCHASEABLE_UNLOCK_LEVEL && !GetIsAdsRemoved();

    public List<ProductTypes> GetPurchasedProductTypes() => LocalUserData.PurchasedProductTypes;

    /// <summary>
    /// Keeps the given list itself, not a copy, so later changes to it are changes to the record.
    /// </summary>
    public void SetPurchasedProductTypes(List<ProductTypes> value) =>
        Store(ref LocalUserData.PurchasedProductTypes, value, ServerSyncTypes.UserInfo);

    public void AddPurchasedProductType(ProductTypes productType)
    {
        // AddOnce has already put the type into the live list. Setting that same list again serves
        // only to save it and queue the sync, and a type already owned causes neither.
        if (AddOnce(GetPurchasedProductTypes(), productType))
            SetPurchasedProductTypes(GetPurchasedProductTypes());
    }

    public InAppOfferTypes GetLastPurchasedInAppOfferType() => LocalUserData.LastPurchasedInAppOfferType;

    /// <summary>
    /// Separate from the list of purchased offers: adding an offer there does not update this
    /// value.
    /// </summary>
    public void SetLastPurchasedInAppOfferType(InAppOfferTypes value) =>
        Store(ref LocalUserData.LastPurchasedInAppOfferType, value);

    public List<InAppOfferTypes> GetPurchasedInAppOfferTypes() => LocalUserData.PurchasedInAppOfferTypes;

    public void SetPurchasedInAppOfferTypes(List<InAppOfferTypes> value) =>
        Store(ref LocalUserData.PurchasedInAppOfferTypes, value, ServerSyncTypes.UserInfo);

    /// <summary>
    /// Works as AddPurchasedProductType does, so buying the same offer twice leaves a single entry.
    /// </summary>
    public void AddPurchasedInAppOfferType(InAppOfferTypes offerType)
    {
        if (AddOnce(GetPurchasedInAppOfferTypes(), offerType))
            SetPurchasedInAppOfferTypes(GetPurchasedInAppOfferTypes());
    }
}
