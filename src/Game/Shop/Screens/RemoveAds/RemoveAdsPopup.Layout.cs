/*
 * Builds the popup's fixed picture, its three promises and the buy button in the constructor. Only
 * the button is kept, because its caption and waiting state change later.
 */
namespace FenwaDrift.Game.Shop;

public sealed partial class RemoveAdsPopup
{
    private readonly WaitingButton _buyButton;

    public RemoveAdsPopup()
    {
        var panel = Add(new PopupPanel("No Ads", 1200, OnCloseButtonClicked));
        var card = panel.AddCard(800);
        card.Add(new Sunburst(440).At(Anchors.Top, 0, -230));
        card.Add(new Image(ProductArt.Of(ProductTypes.RemoveAds)).Sized(310).At(Anchors.Top, 0, -230));

        var promises = card.Add(new Image(Plates.Slot()).Band(Anchors.Bottom, 304, 36, 36))
            .Add(new Column(8).Stretch());
        // Each line is 82 high, so three take 246 of the plate's 304. A fourth would need 328 and
        // run over.
        foreach (var text in (string[])["No more banners", "No more ad breaks", "Reward videos stay yours"])
        {
            var line = promises.Add(new Element().Sized(680, 82));
            line.Add(new Image("icons/check").Sized(68).Dock(Anchors.Left));
            line.Add(new Label(text, TextStyles.Body()) { Alignment = Anchors.Left }.Stretch(left: 92));
        }

        // "Buy" is the caption until Arrange finds a price from the store.
        _buyButton = panel.AddButton(new WaitingButton("Buy", Theme.Go, OnBuyButtonClicked).Named("buy-no-ads"));
    }
}
