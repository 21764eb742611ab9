/*
 * Gives each kind of claimed reward its picture, through the constructor argument, and its label,
 * through an Initialize method that returns the item so that creating and filling it is one
 * expression.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>A claimed reward whose label is a number.</summary>
public abstract class CountedCollectRewardItemUI(string art) : BaseCommonCollectRewardItemUI(art)
{
    /// <summary>
    /// Returns the base type, which lets the arms of the switch in For share one result type.
    /// </summary>
    public BaseCommonCollectRewardItemUI Initialize(int amount)
    {
        // 250 reads "+250"; zero is not hidden and reads "+0".
        Label.Text = $"+{amount}";
        return this;
    }
}

public sealed class GoldCommonCollectRewardItemUI() : CountedCollectRewardItemUI(RewardArt.Gold);

public sealed class EnergyCommonCollectRewardItemUI() : CountedCollectRewardItemUI(RewardArt.Energy);

public sealed class HammerCommonCollectRewardItemUI() : CountedCollectRewardItemUI(RewardArt.Hammer);

public sealed class FreezeCommonCollectRewardItemUI() : CountedCollectRewardItemUI(RewardArt.Freeze);

public sealed class MagnetCommonCollectRewardItemUI() : CountedCollectRewardItemUI(RewardArt.Magnet);

public sealed class InfiniteEnergyCommonCollectRewardItemUI() : BaseCommonCollectRewardItemUI(RewardArt.InfiniteEnergy)
{
    public BaseCommonCollectRewardItemUI Initialize(string duration)
    {
        // The duration comes already formatted, since For turns the seconds into text first.
        Label.Text = $"+{duration}";
        return this;
    }
}

public sealed class GachaChestCommonCollectRewardItemUI() : BaseCommonCollectRewardItemUI(RewardArt.Chest)
{
    public BaseCommonCollectRewardItemUI Initialize(Sprite? gachaChestSprite)
    {
        // Replaces the closed chest that the constructor loaded, even when the argument is null.
        // The label stays empty.
        Icon.Sprite = gachaChestSprite;
        return this;
    }
}
