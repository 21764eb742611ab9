/*
 * Shows a menu button for the current offer and opens the offer's popup. Awake sets the button's
 * visibility and icon from InAppOfferController, whose open and close events then keep
 * IsInAppOfferPopupShowing up to date until OnDestroy unsubscribes. A click asks the controller
 * again whether the popup should show.
 */
namespace FenwaDrift.Game.Shop;

/// <summary>The menu's button for the current special offer. It stays hidden while there is none.</summary>
public sealed class MenuInAppOfferBarUI() : MenuSideBar("special-offer", Theme.Pink, "icons/gift")
{
    public bool IsInAppOfferPopupShowing { get; private set; }

    private static InAppOfferController Offers => Registry.InAppOfferController;

    protected override void Awake()
    {
        var offerType = Offers.GetCurrentInAppOfferType();
        // The comparison is numeric: None is 0, so an offer needs a value of 1 or more to be seen.
        Button.Active = Offers.IsInAppOfferAvailable() && offerType > InAppOfferTypes.None;
        Icon.Sprite = Offers.GetAppropriateInAppOfferConfig(offerType).InAppOfferMenuIconSprite;
        (ShowsProgress, Caption) = (false, "OFFER");
        Offers.OnInAppOfferPopupOpen += OnPopupOpen;
        Offers.OnInAppOfferPopupClose += OnPopupClose;
    }

    protected override void OnDestroy()
    {
        Offers.OnInAppOfferPopupOpen -= OnPopupOpen;
        Offers.OnInAppOfferPopupClose -= OnPopupClose;
    }

    protected override void OnButtonClicked()
    {
        Registry.AudioController.PlayButtonClickSound();
        if (Offers.ShouldShowInAppOfferPopup())
            Offers.ShowInAppOfferPopup();
    }

    private void OnPopupOpen() => IsInAppOfferPopupShowing = true;

    private void OnPopupClose() => IsInAppOfferPopupShowing = false;
}
