/*
 * Builds the fixed parts of the popup once, in the constructor, and leaves title, picture,
 * description and price blank, because Arrange can only fill them in when the arguments are known.
 */
namespace FenwaDrift.Game.Session;

public sealed partial class BoosterPurchasePopup
{
    private readonly PopupPanel _panel;
    private readonly Image _picture;
    private readonly Label _description;
    private readonly KitButton _buyButton;

    public BoosterPurchasePopup()
    {
        _panel = Add(new PopupPanel("", 1040, OnCloseButtonClicked));
        var card = _panel.AddCard(640);
        card.Add(new Sunburst(440).At(0, 75));
        _picture = card.Add(new Image().Sized(310).At(0, 75));
        card.Add(new ParticleEmitter(Effects.Twinkle).Sized(520, 360).At(0, 90));
        // Uses the same constant that the booster bar grants by, so the label matches what is
        // handed over.
        card.Add(new Label($"x{KlotGameplayBoosterUIController.PurchaseAmount}", TextStyles.Heading(96)).At(170, -50));
        _description = card.Add(new Label("", TextStyles.Body()) { Wraps = true }.Band(Anchors.Bottom, 130, 34, 60));
        _buyButton = _panel.AddButton(
            new KitButton("", Theme.Go, OnPurchaseButtonClicked, RewardArt.Gold).Named("buy")
        );
        this.AddGoldBar();
    }
}
