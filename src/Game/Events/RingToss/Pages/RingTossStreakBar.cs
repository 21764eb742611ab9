/*
 * Moves the indicator and explains the tiers. The page calls CatchUp once, which compares the last
 * seen tier with the current one and slides between them if needed. Tooltips here are tied to the
 * shared OnTooltipClicked event: the bar listens while enabled, so a press that raises it
 * elsewhere closes the bubble too.
 */
namespace FenwaDrift.Game.Events;

/// <summary>The five ring multipliers, with an indicator on the player's own. A tap on one explains it.</summary>
public sealed partial class RingTossStreakBar : Element
{
    private const float ShiftSeconds = 1;
    private const float HighlightDelay = 1;
    private const float TooltipScaleSeconds = 0.1f;
    private const float TooltipHoldSeconds = 2;
    private const float TooltipBodyX = -115;
    private const float TooltipBodyShiftAtEdges = 75;

    private static readonly float[] TooltipArrowXPositions = [-484, -301, -116, 73, 259];

    private Tween? _tooltipTween;

    private static RingTossController RingToss => Registry.RingTossController;

    /// <summary>Shows the current tier, sliding there if the player last saw another.</summary>
    public void CatchUp()
    {
        var (seen, tier) = (
            RingToss.GetLastRingTossCollectTargetAmountTier(),
            RingToss.GetRingTossCollectTargetAmountTier()
        );
        PlaceIndicator(XOf(seen));
        if (seen == tier)
        {
            _highlight.Play();
            return;
        }
        // Stored before the slide starts, so an interrupted slide is not repeated.
        RingToss.SetLastRingTossCollectTargetAmountTier(tier);
        this.TweenValue(XOf(seen), XOf(tier), ShiftSeconds, PlaceIndicator)
            .WithEase(Ease.InOutBack)
            .OnComplete(() => OnShiftCompleted(tier, hasRisen: tier > seen));
    }

    protected override void OnEnable() => Registry.InformationTextController.OnTooltipClicked += CloseTooltip;

    protected override void OnDisable()
    {
        Registry.InformationTextController.OnTooltipClicked -= CloseTooltip;
        CloseTooltip();
    }

    /// <summary>
    /// The opposite shift keeps the labels still against the bar while the frame glides over them.
    /// At 186 the texts stand at -186, which puts the label of tier 3 in the middle of the frame.
    /// </summary>
    private void PlaceIndicator(float x) => (_indicator.X, _indicatorTexts.X) = (x, -x);

    private void OnShiftCompleted(int tier, bool hasRisen)
    {
        // Sparks mark a rise only; a fall just slides.
        if (hasRisen)
            _burst.Play();

        // The text swells beyond the indicator, so it leaves the mask that it slid behind.
        var text = _indicatorLabels[tier];
        text.SetParentKeepingPlace(_indicator);
        text.PunchScale(1.02f, 0.25f).WithEase(Ease.OutQuad);
        After(Wait.Seconds(HighlightDelay), _highlight.Play);
    }

    private void OnStreakButtonClick(int tier)
    {
        // Must come before the new tween is stored: through the event it reaches CloseTooltip,
        // which ends the bubble of an earlier tap.
        Registry.InformationTextController.InvokeOnTooltipClicked();
        var edge = tier switch
        {
            0 => -1,
            RingTossController.TierCount - 1 => 1,
            _ => 0,
        };
        _tooltipText.Text =
            $"Beat a level to collect {RingToss.GetRingTossCollectTargetAmountMultiplierByTier(tier)} rings!";
        _tooltip.X = TooltipArrowXPositions[tier];
        // Takes the arrow's own position out again, so the body stays at -115 for the middle
        // tiers. For tier 0 the shift is -115 - 75 + 484 = 294, which puts the body at -190.
        _tooltip.BodyShift = TooltipBodyX + edge * TooltipBodyShiftAtEdges - _tooltip.X;
        _tooltip.Scaled(0).Active = true;
        _tooltipTween = this.Sequence()
            .Append(_tooltip.ScaleTo(1, TooltipScaleSeconds).WithEase(Ease.OutBack))
            .AppendInterval(TooltipHoldSeconds)
            .Append(_tooltip.ScaleTo(0, TooltipScaleSeconds).WithEase(Ease.InBack))
            .OnComplete(() => _tooltip.Active = false);
    }

    /// <summary>
    /// Completing the tween, and not just stopping it, is what hides the bubble.
    /// </summary>
    private void CloseTooltip() => _tooltipTween?.Kill(complete: true);
}
