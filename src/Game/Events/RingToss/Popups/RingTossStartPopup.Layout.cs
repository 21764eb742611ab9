/*
 * Builds the popup's contents once, in the constructor: a card with a poster and an invitation,
 * then a start button, with both buttons wired to handlers of this class.
 */
namespace FenwaDrift.Game.Events;

public sealed partial class RingTossStartPopup
{
    private const string Invitation = "Beat levels to collect rings, climb the leaderboard and win great prizes!";

    /// <summary>
    /// Kept in a field because the routine started in Arrange rewrites its label every second; the
    /// other elements are not touched again after construction.
    /// </summary>
    private readonly Chip _countdown;

    public RingTossStartPopup()
    {
        var panel = Add(new PopupPanel("Ring Toss", 1300, OnCloseButtonClicked, Theme.Purple, Theme.Red));
        var card = panel.AddCard(900);
        var picture = card.Add(new Image("ring-toss/poster").Dock(Anchors.Top, 0, -22));
        picture.Add(new ParticleEmitter(Effects.Twinkle with { Rate = 3 }) { PlaysOnEnable = true }.Inset(40));
        picture.Add(new Image("chests/ring-toss-2-closed").Sized(170).At(Anchors.Bottom, -298, 84).Rotated(6));
        picture.Add(new Image("chests/ring-toss-1-closed").Sized(190).At(Anchors.Bottom, 292, 90).Rotated(-6));
        _countdown = picture.Add(new Chip(icon: "icons/clock").Scaled(1.25f).At(Anchors.Bottom, 12, -4));
        card.Add(new Label(Invitation, TextStyles.Body()) { Wraps = true }.Band(Anchors.Bottom, 180, 30, 50));
        panel.AddButton(new KitButton("Start", Theme.Go, OnStartButtonClicked));
    }
}
