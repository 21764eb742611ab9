/*
 * Builds the bonus bank popup in its constructor, in the closed state that the tap handling starts
 * from. The glow and the reward row begin hidden, and Reveal shows them when the door opens; the
 * gold amount stays blank until Arrange fills it in.
 */
namespace FenwaDrift.Game.Pass;

public sealed partial class BonusBankPopup
{
    private readonly Vault _vault;
    private readonly Element _glow;
    private readonly Label _explanation;
    private readonly Row _reward;
    private readonly Label _amount;
    private readonly Label _hint;

    public BonusBankPopup()
    {
        var panel = Add(new PopupPanel("Bonus Bank", 1200, onClose: null, Theme.Purple, Theme.Gold));
        var card = panel.AddCard(870);
        card.Add(new Element { ClipsChildren = true }.Inset(6)).Add(new Sunburst(860).At(0, 90));
        _vault = card.Add(new Vault().At(0, 90));
        _glow = card.Add(new Element().At(0, 90).Hidden());
        _glow.Add(new ParticleEmitter(Effects.Twinkle with { Rate = 14 }) { PlaysOnEnable = true }.Sized(560));
        _glow.Add(new ParticleEmitter(Effects.Confetti) { PlaysOnEnable = true });

        _explanation = card.Add(new Label("Your extra badges\nturned into gold!", TextStyles.Body(50)));
        _explanation.Band(Anchors.Bottom, 150, 50, 40);
        // Scale 0 matters as well as hiding, because the opening sequence grows the row to 1 after
        // Reveal activates it.
        _reward = card.Add(new Row(18).At(Anchors.Bottom, 0, 130).Scaled(0).Hidden());
        _reward.Add(new Image(RewardArt.Gold).Sized(140));
        _amount = _reward.Add(new Label("", TextStyles.Heading(120, Theme.Gold)));

        _hint = panel.Add(new Label("Tap to open", TextStyles.Heading(66, Theme.Purple)).At(Anchors.Bottom, 0, 116));
        // Covers the window, so a tap anywhere counts; the panel itself is given no close action.
        Add(new FullWindow()).Add(new Button(OnClaimButtonClicked).Stretch().Named("bank"));
    }
}
