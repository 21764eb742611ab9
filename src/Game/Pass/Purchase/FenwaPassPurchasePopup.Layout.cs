/*
 * Builds the fixed content of the purchase popup in its constructor: the panel, the art at its
 * head, a card of perks and the buy button. The two fields kept here are what the purchase code
 * works on afterwards, for the price, the waiting state and the lock. No store event is subscribed
 * yet, which waits for Arrange.
 */
namespace FenwaDrift.Game.Pass;

public sealed partial class FenwaPassPurchasePopup
{
    private readonly PopupPanel _panel;
    private readonly WaitingButton _buyButton;

    public FenwaPassPurchasePopup()
    {
        _panel = Add(new PopupPanel("Fenwa Pass", 1520, OnCloseButtonClicked, Theme.Purple, Theme.Gold).At(0, -20));

        var hero = _panel.Add(new Element().At(Anchors.Top, 0, -320));
        hero.Add(new Image("effects/glow") { Color = Theme.Sunlight }.Sized(620));
        hero.Add(new Sunburst(640));
        // The title came with the panel, before the art, so without this the glow and the rays
        // would cover it.
        _panel.Title.BringToFront();
        hero.Add(new Image("chests/gold-2-open").Sized(270).At(-280, -60).Rotated(8));
        hero.Add(new Image("chests/gold-3-open").Sized(270).At(280, -60).Rotated(-8));
        hero.Add(new Image("pass/golden-ticket").Sized(470).At(0, 20));
        hero.Add(new ParticleEmitter(Effects.Twinkle) { PlaysOnEnable = true }.Sized(760, 340));

        var card = _panel.Add(new Image(Plates.Card(Theme.Purple)).Band(Anchors.Top, 690, -560, PopupPanel.Margin));
        card.Add(new SeasonCountdown().Scaled(1.15f).At(Anchors.Top, 12, 0));
        var perks = card.Add(new Column(14).At(0, -14));
        // The offer takes its numbers from the constants that the grant and GetExtraMaxEnergy use,
        // so the text follows when they change.
        const int lives = GameConstants.TOKEN_ENERGY_MAX_AMOUNT;
        AddPerk(perks, "icons/gift", "Unlock every premium reward");
        AddPerk(
            perks,
            RewardArt.Energy,
            $"{lives + FenwaPassController.GoldenTicketLives} lives instead of {lives} all season"
        );
        AddPerk(perks, RewardArt.Freeze, $"{FenwaPassController.GoldenTicketFreezes} Freeze boosters right away");
        AddPerk(perks, "avatars/avatar-7", "A golden profile frame")
            .Add(new Image($"frames/frame-{FenwaPassController.FenwaPassFrameId}").Inset(-8));

        // The text stays empty until Arrange fills in the price.
        _buyButton = _panel.AddButton(
            new WaitingButton("", Theme.Go, OnPurchaseFenwaPassButtonClicked).Named("buy-pass")
        );
    }

    /// <summary>
    /// Returns the art, not the slot, so that a caller can lay something over it, as the profile
    /// frame is.
    /// </summary>
    private static Image AddPerk(Column perks, string art, string text)
    {
        var slot = perks.Add(new Image(Plates.Slot()).Sized(770, 136));
        slot.Add(new Label(text, TextStyles.Body(42)) { Alignment = Anchors.Left }.Stretch(left: 152, right: 16));
        return slot.Add(new Image(art).Sized(104).At(Anchors.Left, 80, -2));
    }
}
