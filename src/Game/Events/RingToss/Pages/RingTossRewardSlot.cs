namespace FenwaDrift.Game.Events;

/// <summary>A place that shows one Ring Toss reward after another. Kinds without a picture leave it empty.</summary>
/// <param name="opensChests">Lets a tap on a chest show what it holds.</param>
public sealed class RingTossRewardSlot(bool opensChests) : Element
{
    private const float ChestTooltipScale = 0.7f;

    public BaseCommonTargetRewardItemUI? Item { get; private set; }

    private static RingTossController RingToss => Registry.RingTossController;

    /// <summary>Shows the reward with the event's own amount text, such as "x1" or "2 000".</summary>
    public void Show(RingTossReward? reward)
    {
        ShowWithPlainAmount(reward);
        Item?.SetAmountText(RingToss.GetRingTossItemAmountText(reward!.RewardType, reward.RewardAmount));
    }

    public void ShowWithPlainAmount(RingTossReward? reward)
    {
        DestroyChildren();
        Item = reward is not null && Enum.IsDefined(reward.RewardType) ? CreateItem(reward) : null;
        if (Item is not null)
            Add(Item);
    }

    private BaseCommonTargetRewardItemUI? CreateItem(RingTossReward reward)
    {
        var itemType = RingToss.GetGachaChestItemType(reward.RewardType);
        if (!RingToss.IsRingTossRewardTypeGachaChest(reward.RewardType))
            return BaseCommonTargetRewardItemUI.For(itemType, reward.RewardAmount);

        var picture = Registry.GachaChestController.GetGachaChestSprite(RingToss.GetChestType(itemType), false);
        var chest = new GachaChestCommonTargetRewardItemUI().Initialize(picture, "");
        if (opensChests)
            chest.SetTooltipChestType(itemType, ChestTooltipScale);
        return chest;
    }
}
