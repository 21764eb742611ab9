namespace FenwaDrift.Game.Ui;

/// <summary>What a chest holds, as a grid of small rewards that is exactly as large as they are.</summary>
public sealed class ChestContents : Grid
{
    private const float ItemScale = 0.74f;

    public ChestContents(GachaChestTypes chestType, int columns = 3)
        : base(columns, new Vector2(112, 108))
    {
        FitsContent = true;
        var rewards = Registry.GachaChestConfigController.GetChestClaimRewardData(chestType);
        foreach (var reward in Registry.GachaChestController.GetMergedGachaChestRewardData(rewards))
        {
            if (BaseCommonTargetRewardItemUI.For(reward.ItemType, reward.Amount) is { } item)
                Add(item.Scaled(ItemScale));
        }
        Arrange();
    }
}
