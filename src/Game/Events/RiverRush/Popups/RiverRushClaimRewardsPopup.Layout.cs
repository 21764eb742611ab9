/*
 * Builds the claim popup in its constructor and leaves open what depends on the race: the two
 * labels are empty and _winners has no children. Arrange fills the labels and calls ShowWinners,
 * which sets the player large above a centred row of the other winners.
 */
namespace FenwaDrift.Game.Events;

public sealed partial class RiverRushClaimRewardsPopup
{
    private const float WinnerPitch = 108;

    private readonly Label _reward;
    private readonly Label _explanation;
    private readonly Element _winners;
    private readonly Element _coinLayer;
    private readonly ShareGoldBar _goldBar;

    public RiverRushClaimRewardsPopup()
    {
        this.AddDeepWater();
        Add(new Sunburst(1050, Theme.Ice.WithAlpha(0.35f)).At(0, 290));
        Add(new Ribbon("You Won!", RiverRushLook.Hue).At(0, 680));
        Add(new Image("rewards/coins-6").Sized(500).At(0, 330));
        Add(
            new ParticleEmitter(Effects.Twinkle) { PlaysOnEnable = true }
                .Sized(640, 420)
                .At(0, 320)
        );
        var plate = Add(new Image(Plates.Raised(Theme.Gold, 60)).Sized(560, 170).At(0, 40));
        plate.Add(new Image(RewardArt.Gold).Sized(190).At(-260, 6));
        _reward = plate.Add(new Label("", TextStyles.Heading(104, Theme.Gold)).Sized(410, 130).At(46, 8));

        _winners = Add(new Element().At(0, -480));
        var card = Add(new Image(Plates.Card(RiverRushLook.Hue, 46)).Sized(820, 160).At(0, -680));
        _explanation = card.Add(new Label("", TextStyles.Body()) { Wraps = true }.Stretch(70, 16, 70, 16));
        foreach (var side in (int[])[-1, 1])
            Add(
                new ParticleEmitter(Effects.Confetti) { PlaysOnEnable = true }
                    .Rotated(16 * side)
                    .At(440 * side, -200)
            );
        this.AddTapAnywhere("Tap to claim", OnCloseButtonClicked);

        // Invisible until the coin collection fades it in. It dims the popup, and the gold bar is
        // added after it so as to stay above the dimming.
        _coinLayer = Add(new FullWindow { Alpha = 0 });
        _coinLayer.Add(new Fill(Theme.Dim.WithAlpha(0.55f)).Stretch());
        _goldBar = Add(new ShareGoldBar().At(Anchors.TopLeft, 215, -96));
        _goldBar.SetAddParentStatus(false);
    }

    private void ShowWinners(RiverRushUserData? me, List<RiverRushUserData> others)
    {
        // Without a player in the race, only the row of others is shown.
        if (me is not null)
            _winners.AddRacer(me, 210).At(0, 230);

        // A few winners have room to be larger.
        var pitch = Math.Min(WinnerPitch * 1.4f, WinnerPitch * 9 / Math.Max(others.Count, 1));
        // The pitch is 151.2 for up to 6 others, 108 for 9 and 81 for 12, so the row stays within
        // 972 units. Taking off half of the count less one centres it: three winners stand at -1,
        // 0 and 1 times the pitch.
        foreach (var (i, winner) in others.Index())
            _winners.AddRacer(winner, pitch * 0.94f).At((i - (others.Count - 1) / 2f) * pitch, -6);
    }
}
