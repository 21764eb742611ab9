/*
 * Shows one special offer with its name, picture and gold amount, and takes the player through
 * buying it. The constructor builds the controls, Arrange fills them from the offer's config and
 * subscribes to PurchaseController, and OnDestroy removes those subscriptions. A press of the buy
 * button forces a server sync, and BuyProduct is called from the callback given to
 * WaitForFullSync. The outcome comes back through the purchase events: a failure frees the button
 * and leaves the popup open, a success closes it.
 */
namespace FenwaDrift.Game.Shop;

public sealed class InAppOfferPopupArgs(
    InAppOfferTypes inAppOfferType = default,
    Action<InAppOfferTypes>? onPurchaseOfferStart = null,
    Action<InAppOfferTypes>? onPurchaseOfferSuccess = null,
    Action? onPopupOpen = null,
    Action? onPopupClose = null
) : PopupArgs(onPopupOpen, onPopupClose)
{
    public InAppOfferTypes InAppOfferType { get; } = inAppOfferType;
    public Action<InAppOfferTypes>? OnPurchaseOfferStart { get; } = onPurchaseOfferStart;
    public Action<InAppOfferTypes>? OnPurchaseOfferSuccess { get; } = onPurchaseOfferSuccess;
}

/// <summary>Sells a special offer, once the server has the player's latest data.</summary>
public sealed class InAppOfferPopup : Popup<InAppOfferPopupArgs>
{
    private readonly Label _nameText;
    private readonly Element _picture;
    private readonly Image _icon;
    private readonly Row _gold;
    private readonly Label _goldText;
    private readonly WaitingButton _purchaseButton;
    private Routine? _checkServerFullySyncRoutine;

    public InAppOfferPopup()
    {
        var panel = Add(new PopupPanel("", 1020, OnCloseButtonClicked));
        _nameText = panel.Title.Label;
        var card = panel.AddCard(620);
        _picture = card.Add(new Element());
        _picture.Add(new Sunburst(460));
        _icon = _picture.Add(new Image().Sized(320));
        _gold = card.Add(new Row(14).At(Anchors.Bottom, 0, 90));
        _gold.Add(new Image(RewardArt.Gold).Sized(96));
        _goldText = _gold.Add(new Label("", TextStyles.Heading(84)));
        _purchaseButton = panel.AddButton(new WaitingButton("Buy", Theme.Go, OnPurchaseButtonClicked));
    }

    /// <summary>No offer's config names a product or a reward yet, so both stay blank.</summary>
    public ProductTypes ProductType { get; set; }
    public InAppOfferReward Reward { get; } = new();

    private static PurchaseController Purchases => Registry.PurchaseController;

    public override void OnCloseButtonClicked()
    {
        PlayCloseFeedback();
        ClosePopup(closeDark: true, Args.OnPopupClose);
    }

    protected override void Arrange()
    {
        var config = Registry.InAppOfferController.GetAppropriateInAppOfferConfig(Args.InAppOfferType);
        _nameText.Text = config.InAppOfferName;
        _icon.Sprite = config.InAppOfferPopupIconSprite;
        _goldText.Text = $"{Reward.GoldAmount}";
        // Without gold to show, the picture has the card to itself.
        _gold.Active = Reward.GoldAmount > 0;
        _picture.Y = _gold.Active ? 60 : 0;
        // The controller outlives the popup and would go on calling a destroyed one, so OnDestroy
        // must mirror these three lines. A second run of Arrange would add the handlers twice,
        // while OnDestroy removes one of each.
        Purchases.OnPurchaseItemStarted += OnPurchaseItemStarted;
        Purchases.OnPurchaseItemFailed += OnPurchaseItemFailed;
        Purchases.OnPurchaseSuccessSignal += OnPurchaseSucceeded;
    }

    protected override void OnDestroy()
    {
        Purchases.OnPurchaseItemStarted -= OnPurchaseItemStarted;
        Purchases.OnPurchaseItemFailed -= OnPurchaseItemFailed;
        Purchases.OnPurchaseSuccessSignal -= OnPurchaseSucceeded;
    }

    private void OnPurchaseButtonClicked()
    {
        PlayClickFeedback();
        if (!StoreAccess.Check(storeNotReadyText: "No Connection!"))
            return;
        // Set after the store check, so that a failed check leaves the button usable.
        _purchaseButton.IsWaiting = true;
        var sync = Registry.ServerSyncController;
        if (sync.IsServerFullySynced())
            sync.TriggerServerSyncType(ServerSyncTypes.Default);
        sync.ForceToSyncImmediately();
        // A wait left over from an earlier press is stopped first, as two waits could each call
        // BuyProduct.
        _checkServerFullySyncRoutine?.Stop();
        _checkServerFullySyncRoutine = StartRoutine(
            StoreAccess.WaitForFullSync(() => Purchases.BuyProduct(ProductType))
        );
    }

    /// <summary>
    /// BuyProduct raises this after its requirements are met and the store item is found, so a
    /// refused purchase reports no start to the offer's owner.
    /// </summary>
    private void OnPurchaseItemStarted(ProductTypes product)
    {
        ProductType = product;
        Args.OnPurchaseOfferStart.SafeInvoke(Args.InAppOfferType);
    }

    /// <summary>
    /// This also runs for a purchase that was refused before it started, because
    /// CheckBuyRequirements ends in Fail. The waiting button is therefore freed in that case too.
    /// </summary>
    private void OnPurchaseItemFailed(StorePurchaseFailureReasons reason)
    {
        _purchaseButton.IsWaiting = false;
        Registry.InformationTextController.ShowError("Please try again later!");
    }

    /// <summary>
    /// Deliver raises this signal last, so the reward is already granted when the success callback
    /// runs.
    /// </summary>
    private void OnPurchaseSucceeded()
    {
        _purchaseButton.IsWaiting = false;
        Args.OnPurchaseOfferSuccess.SafeInvoke(Args.InAppOfferType);
        ClosePopup(closeDark: true, Args.OnPopupClose);
    }
}
