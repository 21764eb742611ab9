/*
 * Builds one button per tier, and above them the indicator with its own set of multiplier labels,
 * clipped to its frame. The tooltip hangs from an origin below the bar. CatchUp and the tap
 * handler in the other half of the class move these parts.
 */
namespace FenwaDrift.Game.Events;

public sealed partial class RingTossStreakBar
{
    private const float Step = 186;

    /// <summary>
    /// Its length sets the number of buttons and labels and the bar's width. TooltipArrowXPositions
    /// needs an entry for each of them.
    /// </summary>
    private static readonly Color[] TierHues = [Theme.Blue, Theme.Teal, Theme.Go, Theme.Orange, Theme.Red];

    private readonly Element _indicator;
    private readonly Element _indicatorTexts;
    private readonly Label[] _indicatorLabels;
    private readonly ParticleEmitter _highlight;
    private readonly ParticleEmitter _burst;
    private readonly Bubble _tooltip;
    private readonly Label _tooltipText;

    public RingTossStreakBar()
    {
        Size = new Vector2(TierHues.Length * Step + 26, 112);
        Add(new Image(Plates.Well(Theme.Purple, 44)).Stretch());
        foreach (var (tier, hue) in TierHues.Index())
        {
            // Each pass of the loop has its own tier variable, so each button reports its own
            // tier.
            var button = new PressButton(() => OnStreakButtonClick(tier)).Named($"tier-{tier}");
            Add(button.Sized(Step - 8, 84).At(XOf(tier), -1));
            button.Face.Add(new Image(Plates.Raised(hue, 32, lip: 8, gloss: 0)).Stretch());
            button.Face.Add(TierLabel(tier, TextStyles.Heading(48, hue)).At(0, 4));
        }

        _indicator = Add(new Element().Sized(Step + 14, 130));
        _indicator.Add(new Image(Plates.Raised(Theme.Gold, 42, lip: 12, gloss: 22)).Stretch());
        // The outer element moves with the indicator and clips; the inner one is shifted against
        // it by PlaceIndicator.
        _indicatorTexts = _indicator.Add(new Element { ClipsChildren = true }.Inset(8)).Add(new Element());
        _indicatorLabels =
        [
            .. Enumerable
                .Range(0, TierHues.Length)
                .Select(tier =>
                    _indicatorTexts.Add(TierLabel(tier, TextStyles.Heading(66, Theme.Gold)).At(XOf(tier), 6))
                ),
        ];
        _highlight = _indicator.Add(new ParticleEmitter(Effects.Twinkle with { Rate = 3 }).Stretch());
        _burst = _indicator.Add(new ParticleEmitter(Effects.Sparks));

        // Shifted by 115 to cancel TooltipBodyX. The arrow position -116 of tier 2 thus lands at
        // -1, next to the button's 0.
        var tooltipOrigin = Add(new Element().At(Anchors.Bottom, -TooltipBodyX, -6));
        _tooltip = tooltipOrigin.Add(new Bubble(pointsUp: true).Sized(800, 120).Hidden());
        _tooltipText = _tooltip.Add(new Label("", TextStyles.Body(44)).Stretch(30, 10, 30, 10));
    }

    /// <summary>
    /// Centres the row on zero: tier 0 lies at -2 * 186 = -372, tier 2 at 0 and tier 4 at 372.
    /// </summary>
    private static float XOf(int tier) => (tier - (TierHues.Length - 1) / 2f) * Step;

    private static Label TierLabel(int tier, TextStyle style) =>
        new Label($"x{RingToss.GetRingTossCollectTargetAmountMultiplierByTier(tier)}", style).Sized(Step - 26, 90);
}
