/*
 * Lays out a card with a gold picture, the offer's name, its gold amount and a buy button. The
 * constructor leaves both texts empty, and Initialize fills them for one offer type, so it has to
 * be called before the row has anything to tell.
 */
namespace FenwaDrift.Game.Shop;

/// <summary>A special offer as a row of a shop list.</summary>
public sealed class InAppOfferPackItemUI : Element
{
    private readonly Label _nameText;
    private readonly Label _goldText;

    public InAppOfferPackItemUI()
    {
        Size = new Vector2(ProductCard.Width, 250);
        Add(new Image(Plates.Raised(Theme.Pink, 52, lip: 16, gloss: 0)).Stretch());
        Add(new Image(RewardArt.Gold).Sized(150).At(Anchors.Left, 130, 8));
        _nameText = Add(new Label("", TextStyles.Heading(54, Theme.Pink)).Sized(410, 80).At(-50, 52));
        _goldText = Add(new Label("", TextStyles.Heading(70)).Sized(410, 90).At(-50, -36));
        PurchaseButton = Add(new WaitingButton("Buy", Theme.Go, null).Sized(300, 116).At(Anchors.Right, -178, 8));
    }

    public WaitingButton PurchaseButton { get; }
    public InAppOfferTypes InAppOfferType { get; private set; }

    /// <summary>No offer's config names a product or a reward yet, so both stay blank.</summary>
    public ProductTypes ProductType { get; init; }
    public InAppOfferReward Reward { get; init; } = new();

    /// <summary>
    /// Can be called again for another offer, as it only overwrites the type and the texts.
    /// </summary>
    public void Initialize(InAppOfferTypes offerType)
    {
        InAppOfferType = offerType;
        _nameText.Text = Registry.InAppOfferController.GetAppropriateInAppOfferConfig(offerType).InAppOfferName;
        // Reward can be set only while the row is created, so the amount is known by now.
        _goldText.Text = $"{Reward.GoldAmount}";
    }
}
