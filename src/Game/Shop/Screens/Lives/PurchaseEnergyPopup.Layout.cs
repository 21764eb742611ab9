/*
 * Builds the popup's widgets once, in the constructor: a card with the lives count and the
 * countdown, and below it one row for each offer. Only the two labels and the video button are
 * kept in fields, because they are rewritten while the popup is open. The rows take their amounts
 * from the same constants that the click handlers grant.
 */
namespace FenwaDrift.Game.Shop;

public sealed partial class PurchaseEnergyPopup
{
    private readonly Label _livesText;
    private readonly Label _timerText;
    private readonly WaitingButton _adButton;

    public PurchaseEnergyPopup()
    {
        var panel = Add(new PopupPanel("More Lives", 1220, OnCloseButtonClicked));
        var card = panel.AddCard(600);
        card.Add(new Sunburst(440).At(Anchors.Top, 0, -226));
        var heart = card.Add(new Image(RewardArt.Energy).Sized(330).At(Anchors.Top, 0, -226));
        _livesText = heart.Add(new Label("", TextStyles.Heading(140, Theme.Red)).At(0, 12));
        card.Add(new Label("Next life in", TextStyles.Body()).Sized(300, 70).At(Anchors.Bottom, -170, 84));
        _timerText = card.Add(new Chip("", "icons/clock").Scaled(1.25f).At(Anchors.Bottom, 166, 84)).Label;

        var gold = new KitButton($"{GoldPrice}", Theme.Go, OnGoldButtonClicked, RewardArt.Gold);
        AddOffer(panel, LivesForGold, gold.Named("lives-for-gold"), y: 376);
        _adButton = new WaitingButton("Free", Theme.Gold, OnAdButtonClicked, "icons/video");
        AddOffer(panel, LivesForVideo, _adButton.Named("life-for-video"), y: 166);
    }

    /// <summary>
    /// Both rows hang from the panel's bottom, so y alone sets them apart: 376 - 166 = 210, which
    /// leaves 22 between rows 188 high.
    /// </summary>
    private static void AddOffer(PopupPanel panel, int lives, KitButton button, float y)
    {
        var row = panel.Add(
            new Image(Plates.Well(Theme.Blue, 56))
                .Sized(PopupPanel.Width - 2 * PopupPanel.Margin, 188)
                .At(Anchors.Bottom, 0, y)
        );
        row.Add(new Image(RewardArt.Energy).Sized(128).At(Anchors.Left, 110, -2));
        row.Add(new Label($"+{lives}", TextStyles.Heading(84)).At(Anchors.Left, 256, 0));
        row.Add(button.Sized(420, 144).At(Anchors.Right, -232, 0));
    }
}
