/*
 * Builds a claimed reward and plays the animation that sees it off. For picks the subclass by item
 * type, and that subclass's Initialize fills in the label. StartCollectRewardItemSequence then
 * resets the item and runs three tweens, for scale, rise and fade, on one sequence. That sequence
 * is kept in a field so that the stop methods can reach it.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>A reward with "+" and its amount, which can rise and fade as it is claimed.</summary>
public abstract class BaseCommonCollectRewardItemUI(string art) : RewardItem(art)
{
    /// <summary>
    /// Null until the first start, and not cleared when the animation ends.
    /// </summary>
    private Sequence? _sequence;

    /// <summary>The filled item for gold, lives or a booster; none for any other kind.</summary>
    /// <param name="amount">Seconds for unlimited lives.</param>
    public static BaseCommonCollectRewardItemUI? For(GachaChestItemTypes itemType, int amount) =>
        itemType switch
        {
            GachaChestItemTypes.Gold => new GoldCommonCollectRewardItemUI().Initialize(amount),
            GachaChestItemTypes.Energy => new EnergyCommonCollectRewardItemUI().Initialize(amount),
            GachaChestItemTypes.InfiniteEnergy => new InfiniteEnergyCommonCollectRewardItemUI().Initialize(
                TimeController.GetPrettyTimeTextV5(amount, false)
            ),
            GachaChestItemTypes.Hammer => new HammerCommonCollectRewardItemUI().Initialize(amount),
            GachaChestItemTypes.Freeze => new FreezeCommonCollectRewardItemUI().Initialize(amount),
            GachaChestItemTypes.Magnet => new MagnetCommonCollectRewardItemUI().Initialize(amount),
            _ => null,
        };

    /// <param name="anchoredPosY">How far the item rises.</param>
    public Sequence StartCollectRewardItemSequence(
        Vector2 startAnchoredPosition,
        Vector2 startLocalScale,
        float scaleDelay,
        float scaleDuration,
        float anchoredPosY,
        float anchoredPosYDelay,
        float anchoredPosYDuration,
        float fadeDelay,
        float fadeDuration,
        Action? onCollectRewardItemSequenceComplete
    )
    {
        (Alpha, Position, Rotation, Scale) = (1, startAnchoredPosition, 0, startLocalScale);
        // Y is read after Position has been set above, so the rise counts from the start point: a
        // start at 50 with anchoredPosY 80 ends at 130. Each delay counts from the start of the
        // sequence, so the tweens may overlap.
        return _sequence = this.Sequence()
            .Insert(scaleDelay, this.ScaleTo(1, scaleDuration).WithEase(Ease.OutBack))
            .Insert(anchoredPosYDelay, this.MoveYTo(Y + anchoredPosY, anchoredPosYDuration).WithEase(Ease.OutQuad))
            .Insert(fadeDelay, FadeCanvasGroup(fadeDuration, 0, Ease.Linear))
            .OnComplete(onCollectRewardItemSequenceComplete);
    }

    /// <summary>
    /// Does nothing before the first start, as there is no sequence to kill yet.
    /// </summary>
    public void StopCollectRewardItemSequence(bool completeSequence) => _sequence?.Kill(completeSequence);

    /// <summary>
    /// The item runs a single sequence, so stopping them all comes down to this one call.
    /// </summary>
    public void StopAllSequences(bool completeSequence) => StopCollectRewardItemSequence(completeSequence);
}
