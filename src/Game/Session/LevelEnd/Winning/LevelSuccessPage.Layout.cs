/*
 * Builds the win page in its constructor and holds the animations that the page logic starts.
 * Arrange fills in the level label and calls Celebrate, while the video routine switches the
 * rewarded button through ShowWaitingForVideo. The coin layer is built hidden and fully
 * transparent, and CollectCoins activates it and fades it in.
 */
namespace FenwaDrift.Game.Session;

public sealed partial class LevelSuccessPage
{
    private readonly List<Image> _stars = [];
    private readonly Label _levelLabel;
    private readonly Image _prize;
    private readonly Label _amountLabel;
    private readonly Element _buttons;
    private readonly WaitingButton _rewardedButton;
    private readonly FullWindow _coinLayer;
    private readonly GoldBarUI _goldBar;

    public LevelSuccessPage()
    {
        Add(new Backdrop(Theme.Navy, Theme.Ink));
        Add(
            new Image("effects/glow") { Color = Theme.Blue }
                .Sized(1500)
                .At(0, -20)
        );
        Add(new Sunburst(1200, Theme.Ice.WithAlpha(0.35f)).At(0, -20));

        // The middle star comes last, so it overlaps its neighbors and is also the last to pop up
        // in Celebrate, which goes through the list in order.
        foreach (var place in (int[])[-1, 1, 0])
            _stars.Add(
                Add(
                    new Image("icons/star")
                        .Sized(place == 0 ? 290 : 220)
                        .Rotated(-16 * place)
                        .At(235 * place, place == 0 ? 670 : 615)
                )
            );
        var ribbon = Add(new Ribbon("Well Done!", Theme.Purple).Sized(780, 180).At(0, 460));
        ribbon.Label.Style = TextStyles.Heading(100, Theme.Purple);
        _levelLabel = Add(new Label("", TextStyles.Heading(64)).At(0, 305));

        _prize = Add(new Image("rewards/coins-3").Sized(500).At(0, 0));
        Add(new ParticleEmitter(Effects.Twinkle).Sized(640, 480));
        _amountLabel = Add(new Label($"+{GoldAmount}", TextStyles.Heading(130, Theme.Gold)).At(0, -270));

        // Both claim buttons share this parent, so setting its Interactable once covers the two.
        _buttons = Add(new Element().At(0, -530));
        _rewardedButton = _buttons.Add(
            new WaitingButton($"Claim {RewardedGoldAmount}", Theme.Gold, OnClaimRewardedButtonClicked, "icons/video")
                .Named("claim-rewarded")
                .Sized(640, 180)
        );
        _rewardedButton.Face.Add(new Badge("x2").Sized(84, 64).Scaled(1.4f).Rotated(-10).At(Anchors.TopRight, -24, -8));

        _buttons.Add(
            new KitButton($"Claim {GoldAmount}", Theme.Go, OnClaimButtonClicked, RewardArt.Gold)
                .Named("claim")
                .Sized(640, 170)
                .At(0, -215)
        );

        _coinLayer = Add(new FullWindow { Alpha = 0 }.Hidden());
        _coinLayer.Add(new Fill(Theme.Dim.WithAlpha(0.55f)).Stretch());
        // Added after the coin layer, so the bar stays above the dimming while gold is collected.
        _goldBar = this.AddGoldBar();
    }

    private void Celebrate()
    {
        var show = this.Sequence().InRealTime();
        // The stars start at 0.1, 0.24 and 0.38 seconds and overlap, since each takes 0.35 seconds
        // to grow.
        for (var i = 0; i < _stars.Count; i++)
            show.Insert(0.1f + 0.14f * i, _stars[i].Scaled(0).ScaleTo(1, 0.35f).WithEase(Ease.OutBack));
        show.Insert(0.05f, _prize.Scaled(0.3f).ScaleTo(1, 0.45f).WithEase(Ease.OutBack));

        foreach (var side in (int[])[-1, 1])
        {
            var confetti = Add(new ParticleEmitter(Effects.Confetti).Rotated(16 * side).At(440 * side, -300));
            // Taking the place of the buttons among the children puts the confetti behind them, so
            // it does not cover the claims.
            confetti.SiblingIndex = _buttons.SiblingIndex;
            confetti.Play();
        }
    }

    /// <summary>
    /// Waiting and pressable are kept opposite, so a second press cannot start another loading
    /// routine. The plain claim button is not touched and can still be used.
    /// </summary>
    private void ShowWaitingForVideo(bool isWaiting) =>
        (_rewardedButton.IsWaiting, _rewardedButton.Interactable) = (isWaiting, !isWaiting);
}
