/*
 * Builds the gift popup once, with a picture, two texts, a gold plaque and the Claim button. The
 * labels start empty, since the gift is known only when Arrange fills them from the arguments.
 */
namespace FenwaDrift.Game.Ui;

public sealed partial class ServerSupportGiftPopup
{
    private readonly Label _title;
    private readonly Label _message;
    /// <summary>
    /// Holds the icon and the amount together, so that Arrange can hide both at once for a gift
    /// without gold.
    /// </summary>
    private readonly Element _goldReward;
    private readonly Label _goldAmount;
    private readonly KitButton _claimButton;
    private readonly Spinner _claimPreloader;

    public ServerSupportGiftPopup()
    {
        var panel = Add(new PopupPanel("A Gift!", 1300, OnCloseButtonClicked));
        var card = panel.AddCard(892);
        var picture = card.Add(new Element().At(Anchors.Top, 0, -210));
        picture.Add(new Sunburst(420));
        picture.Add(new Image("icons/gift").Sized(280).Rotated(-6));
        picture.Add(new ParticleEmitter(Effects.Twinkle) { PlaysOnEnable = true }.Sized(460, 300));

        var texts = card.Add(new Column(12).Band(Anchors.Bottom, 450, 34));
        _title = texts.Add(new Label("", TextStyles.Heading(64)).Sized(750, 84));
        _message = texts.Add(new Label("", TextStyles.Body(42)) { Wraps = true }.Sized(750, 210));
        _goldReward = texts.Add(new Image(Plates.Slot(44)).Sized(420, 128));
        var amount = _goldReward.Add(new Row(14).At(0, -2));
        amount.Add(new Image(RewardArt.Gold).Sized(96));
        _goldAmount = amount.Add(new Label("", TextStyles.Heading(68)));

        _claimButton = panel.AddButton(new KitButton("Claim", Theme.Go, OnClaimButtonClicked));
        // Sits on the button's face and not in its Content, because ShowClaiming hides the Content
        // while the spinner turns.
        _claimPreloader = _claimButton.Face.Add(new Spinner(100).At(0, 8));
    }
}
