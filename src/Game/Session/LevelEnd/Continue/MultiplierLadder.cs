/*
 * Draws one label per tier on a plate, over a raised marker that starts at tier 0.
 * PointAtCurrentTier slides the marker to the tier that RingTossController reports when called.
 */
namespace FenwaDrift.Game.Session;

/// <summary>The Ring Toss multipliers side by side, with a marker that runs up to the player's own.</summary>
public sealed class MultiplierLadder : Element
{
    private const float Step = 140;

    private readonly Image _marker;

    public MultiplierLadder()
    {
        Add(new Image(Plates.Well(Theme.Purple, 44)).Sized(RingTossController.TierCount * Step + 24, 96));
        _marker = Add(new Image(Plates.Raised(Theme.Gold, 36, lip: 10, gloss: 18)).Sized(Step, 116).At(PlaceOf(0), 0));
        for (var tier = 0; tier < RingTossController.TierCount; tier++)
        {
            var multiplier = Registry.RingTossController.GetRingTossCollectTargetAmountMultiplierByTier(tier);
            Add(new Label($"x{multiplier}", TextStyles.Heading(52)).Sized(Step - 20, 80).At(PlaceOf(tier), 2));
        }
    }

    public void PointAtCurrentTier() =>
        _marker.MoveXTo(PlaceOf(Registry.RingTossController.GetRingTossCollectTargetAmountTier()), 0.4f).InRealTime();

    /// <summary>
    /// Centers the row on x = 0. With four tiers, tier 0 lands at (0 - 1.5) * 140 = -210 and tier 3
    /// at 210; dividing by 2f keeps the half step.
    /// </summary>
    private static float PlaceOf(int tier) => (tier - (RingTossController.TierCount - 1) / 2f) * Step;
}
