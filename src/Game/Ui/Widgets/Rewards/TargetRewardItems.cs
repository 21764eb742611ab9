/*
 * Builds the rewards that are shown before they are won, labelled with the bare amount and no "+".
 * For maps an item type to a subclass, whose constructor argument fixes the picture and whose
 * Initialize writes the label through SetAmountText. Types outside the switch give null, which
 * callers must handle; ChestContents leaves such rewards out of its grid.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>A reward shown where it can be won.</summary>
public abstract class BaseCommonTargetRewardItemUI(string art) : RewardItem(art)
{
    /// <summary>The filled item for gold, lives or a booster; none for any other kind.</summary>
    /// <param name="amount">Seconds for unlimited lives.</param>
    public static BaseCommonTargetRewardItemUI? For(GachaChestItemTypes itemType, int amount) =>
        itemType switch
        {
            GachaChestItemTypes.Gold => new GoldCommonTargetRewardItemUI().Initialize(amount),
            GachaChestItemTypes.Energy => new EnergyCommonTargetRewardItemUI().Initialize(amount),
            GachaChestItemTypes.InfiniteEnergy => new InfiniteEnergyCommonTargetRewardItemUI().Initialize(
                TimeController.GetPrettyTimeTextV5(amount, false)
            ),
            GachaChestItemTypes.Hammer => new HammerCommonTargetRewardItemUI().Initialize(amount),
            GachaChestItemTypes.Freeze => new FreezeCommonTargetRewardItemUI().Initialize(amount),
            GachaChestItemTypes.Magnet => new MagnetCommonTargetRewardItemUI().Initialize(amount),
            _ => null,
        };

    /// <summary>
    /// Hides only the label and keeps its text, so an amount set meanwhile appears when the label
    /// is shown again.
    /// </summary>
    public void SetTextStatus(bool status) => Label.Active = status;

    /// <summary>
    /// Takes any text, as chests pass a caption of their own and unlimited lives a duration.
    /// </summary>
    public void SetAmountText(string text) => Label.Text = text;
}

/// <summary>A reward to be won whose label is a number.</summary>
public abstract class CountedTargetRewardItemUI(string art) : BaseCommonTargetRewardItemUI(art)
{
    /// <summary>
    /// Returns the base type so that For can return the new item directly.
    /// </summary>
    public BaseCommonTargetRewardItemUI Initialize(int amount)
    {
        SetAmountText($"{amount}");
        return this;
    }
}

public sealed class GoldCommonTargetRewardItemUI() : CountedTargetRewardItemUI(RewardArt.Gold);

public sealed class EnergyCommonTargetRewardItemUI() : CountedTargetRewardItemUI(RewardArt.Energy);

public sealed class HammerCommonTargetRewardItemUI() : CountedTargetRewardItemUI(RewardArt.Hammer);

public sealed class FreezeCommonTargetRewardItemUI() : CountedTargetRewardItemUI(RewardArt.Freeze);

public sealed class MagnetCommonTargetRewardItemUI() : CountedTargetRewardItemUI(RewardArt.Magnet);

public sealed class InfiniteEnergyCommonTargetRewardItemUI() : BaseCommonTargetRewardItemUI(RewardArt.InfiniteEnergy)
{
    public BaseCommonTargetRewardItemUI Initialize(string duration)
    {
        // Written as it comes: For has already turned the seconds into readable time.
        SetAmountText(duration);
        return this;
    }
}
