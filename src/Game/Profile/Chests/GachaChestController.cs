/*
 * Turns chest rewards into changes to the player's gold, lives and boosters, and answers questions
 * for the screens that show chests. A claim picks the controller for the reward's kind, lets it
 * apply its own limits, then raises OnGachaChestRewardsClaimed. Chest pictures and item type
 * translations come from the catalogue controller. Merging works only on the list passed in and
 * grants nothing, so showing a merged list and claiming rewards are separate steps.
 */
namespace FenwaDrift.Game.Profile;

/// <summary>Grants the rewards of an opened chest, and prepares chests and their rewards for display.</summary>
public sealed class GachaChestController : Component
{
#pragma warning disable CS0067 // No screen announces itself through these three.
    public event Action? OnGachaChestRewardPageOpened;
    public event Action? OnGachaChestRewardPageClosed;
    public event Action? OnGachaChestClaimPageClosed;
#pragma warning restore CS0067
    public event Action? OnGachaChestRewardsClaimed;

    private static GachaChestConfigController Catalogue => Registry.GachaChestConfigController;

    /// <summary>Grants gold, lives or boosters. Other kinds of reward grant nothing here.</summary>
    public void ClaimGachaChestFreeReward(GachaChestRewardData reward)
    {
        // A kind without a case, such as BonusBank, falls through without an error, and the
        // claimed event below is still raised for it.
        switch (reward.ItemType)
        {
            case GachaChestItemTypes.Gold:
                Registry.CurrencyDataController.EarnGold(reward.Amount, "gacha-chest-open");
                break;
            case GachaChestItemTypes.Energy:
                // Lives stop at the maximum: a reward of 3 with one life missing adds only 1.
                Registry.EnergyController.ChangeEnergyAmount(reward.Amount, EnergyChangeReasons.Reward);
                break;
            case GachaChestItemTypes.InfiniteEnergy:
                // Here the amount is seconds, added to any unlimited time still running: 600 left
                // plus 900 gives 1500. The lives themselves are not filled.
                Registry.EnergyController.InfiniteEnergyWithoutGain(reward.Amount);
                break;
            case GachaChestItemTypes.Hammer:
                Registry.KlotBoosterController.EarnBoosterFromChest(BoosterTypes.Hammer, reward.Amount);
                break;
            case GachaChestItemTypes.Freeze:
                Registry.KlotBoosterController.EarnBoosterFromChest(BoosterTypes.Freeze, reward.Amount);
                break;
            case GachaChestItemTypes.Magnet:
                Registry.KlotBoosterController.EarnBoosterFromChest(BoosterTypes.Magnet, reward.Amount);
                break;
        }
        OnGachaChestRewardsClaimed.SafeInvoke();
    }

    /// <summary>One entry for each kind of reward, in order of first appearance.</summary>
    public List<GachaChestRewardData> GetMergedGachaChestRewardData(IEnumerable<GachaChestRewardData> rewards) =>
        [
            .. rewards
                .GroupBy(reward => reward.ItemType)
                .Select(kind => new GachaChestRewardData(kind.Key, kind.Sum(reward => reward.Amount))),
        ];

    public Sprite? GetGachaChestSprite(GachaChestTypes chestType, bool isOpened)
    {
        var chest = Catalogue.GetGachaChestConfigByGachaChestType(chestType);
        // Null when the catalogue has neither that chest nor a default one, or when the chosen
        // chest lacks this picture.
        return isOpened ? chest?.GachaChestOpenedSpriteMedium : chest?.GachaChestSpriteMedium;
    }

    /// <summary>Whether the amount is shown as a count.</summary>
    public bool IsGachaChestItemTypeQuantity(GachaChestItemTypes itemType) =>
        itemType is not (GachaChestItemTypes.Gold or GachaChestItemTypes.InfiniteEnergy);

    public FenwaPassItemTypes GetFenwaPassItemType(GachaChestItemTypes itemType) =>
        Catalogue.GetFenwaPassItemType(itemType);

    public RingTossItemTypes GetRingTossItemTypes(GachaChestItemTypes itemType) =>
        Catalogue.GetRingTossItemTypes(itemType);

    /// <summary>
    /// Goes backwards through the mapping table, so if several chest kinds share one pass type, the
    /// first row decides.
    /// </summary>
    public GachaChestItemTypes GetGachaChestItemType(FenwaPassItemTypes itemType) =>
        Catalogue.GetGachaChestItemType(itemType);

    public GachaChestItemTypes GetGachaChestItemType(RingTossItemTypes itemType) =>
        Catalogue.GetGachaChestItemType(itemType);
}
