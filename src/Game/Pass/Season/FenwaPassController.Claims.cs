/*
 * Pays out the pass's rewards and records which tiers were claimed. The claim methods for either
 * side meet in ClaimSide, which records and grants in one settings change and only then notifies.
 * Grant pays a single kind and adds gold, lives and infinite time to the tally; ClaimChestReward
 * calls it for each entry of a chest. A chest that the player is to open goes through
 * ShowChestClaimPopup instead.
 */
using static FenwaDrift.Game.Pass.FenwaPassItemTypes;

namespace FenwaDrift.Game.Pass;

public sealed partial class FenwaPassController
{
    /// <summary>
    /// Used twice: as the lives that the ticket adds to the tally, and as the rise in the maximum
    /// that GetExtraMaxEnergy gives.
    /// </summary>
    public const int GoldenTicketLives = 3;
    public const int GoldenTicketFreezes = 2;

    /// <summary>What was claimed since the pass page opened.</summary>
    private (int Gold, int Lives, int InfiniteSeconds) _claimTally;

    /// <summary>Raised with the tier of a premium reward that was claimed and recorded.</summary>
    public event Action<int>? OnPremiumRewardClaimed;

    private static KlotBoosterController Boosters => Registry.KlotBoosterController;

    /// <summary>Grants the free side, whether or not it was claimed before: callers offer only what is claimable.</summary>
    /// <param name="includeChests">Opens a chest at once. Otherwise a chest grants nothing here.</param>
    public void ClaimFenwaPassFreeReward(
        FenwaPassRewardData reward,
        Action? onClaim,
        bool dontMarkAsClaimed,
        bool includeChests
    ) => ClaimSide(reward, isFree: true, onClaim, dontMarkAsClaimed, includeChests);

    /// <summary>As <see cref="ClaimFenwaPassFreeReward"/>, for the premium side.</summary>
    public void ClaimFenwaPassPremiumReward(
        FenwaPassRewardData reward,
        Action? onClaim,
        bool dontMarkAsClaimed,
        bool includeChests
    ) => ClaimSide(reward, isFree: false, onClaim, dontMarkAsClaimed, includeChests);

    /// <summary>
    /// Claims both sides of a tier with the same flags. The callback runs once for each side that
    /// does not open a chest here, so up to twice; a null reward does nothing.
    /// </summary>
    public void ClaimFenwaPassReward(
        FenwaPassRewardData? reward,
        Action? onClaim,
        bool dontMarkAsClaimed,
        bool includeChests
    )
    {
        if (reward is null)
            return;
        ClaimFenwaPassFreeReward(reward, onClaim, dontMarkAsClaimed, includeChests);
        ClaimFenwaPassPremiumReward(reward, onClaim, dontMarkAsClaimed, includeChests);
    }

    /// <summary>Grants what a chest holds, without showing it.</summary>
    public void ClaimChestReward(FenwaPassItemTypes kind, bool isFree)
    {
        // Needed because GetChestType answers Gold1 for a kind that is no chest, and its contents
        // would then be paid.
        if (!IsGachaChest(kind))
            return;
        foreach (var entry in GetChestClaimRewardData(GetChestType(kind, isFree)))
            Grant(Registry.GachaChestController.GetFenwaPassItemType(entry.ItemType), entry.Amount, isFree);
    }

    public bool IsGachaChest(FenwaPassItemTypes kind) => kind is GachaChest1 or GachaChest2 or GachaChest3;

    /// <summary>
    /// The side picks the metal and the kind picks the number: GachaChest2 gives Silver2 on the
    /// free side and Gold2 on the premium side. Other kinds fall back to Gold1 on either side, so
    /// check IsGachaChest first where that matters.
    /// </summary>
    public GachaChestTypes GetChestType(FenwaPassItemTypes kind, bool isFree) =>
        kind switch
        {
            GachaChest1 => isFree ? GachaChestTypes.Silver1 : GachaChestTypes.Gold1,
            GachaChest2 => isFree ? GachaChestTypes.Silver2 : GachaChestTypes.Gold2,
            GachaChest3 => isFree ? GachaChestTypes.Silver3 : GachaChestTypes.Gold3,
            _ => GachaChestTypes.Gold1,
        };

    public GachaChestTypes GetChestType(GachaChestItemTypes item, bool isFree) =>
        GetChestType(Registry.GachaChestController.GetFenwaPassItemType(item), isFree);

    public List<GachaChestRewardData> GetChestClaimRewardData(GachaChestTypes chestType) =>
        Registry.GachaChestConfigController.GetChestClaimRewardData(chestType);

    /// <summary>The popup grants the chest's contents, and so records the tier, once the player has opened it.</summary>
    public void ShowChestClaimPopup(FenwaPassRewardData reward, bool isFree, Action? onClose) =>
        Registry.PopupController.ShowChestClaimPopup(GetChestClaimPopupArgs(reward, isFree, onClose));

    /// <summary>
    /// The contents are looked up by the chest type of the given side, so the wrong side would show
    /// and pay another chest. The tier's index and side go along for the popup to record.
    /// </summary>
    public ChestClaimPopupArgs GetChestClaimPopupArgs(FenwaPassRewardData reward, bool isFree, Action? onClose)
    {
        var chestType = GetChestType(reward.KindOf(isFree), isFree);
        return new(chestType, GetChestClaimRewardData(chestType), reward.itemIndex, isFree, true, null, onClose);
    }

    public FenwaPassItemTypes GetFenwaPassItemType(FenwaPassRewardData reward, bool isFree) => reward.KindOf(isFree);

    public int GetFenwaPassRewardAmount(FenwaPassRewardData reward, bool isFree) => reward.AmountOf(isFree);

    /// <summary>
    /// False for gold and for infinite energy, whose amount is a time in seconds. It is true for
    /// the rest, None and chests included.
    /// </summary>
    public bool IsFenwaPassItemTypeQuantity(FenwaPassItemTypes kind) => kind is not (Gold or InfiniteEnergy);

    /// <summary>The kind as the reward widgets know it; none for no reward, or for one that this version does not know.</summary>
    public GachaChestItemTypes? GetWidgetItemType(FenwaPassItemTypes kind) =>
        kind != None && Enum.IsDefined(kind) ? Registry.GachaChestController.GetGachaChestItemType(kind) : null;

    private void ClaimSide(
        FenwaPassRewardData reward,
        bool isFree,
        Action? onClaim,
        bool dontMarkAsClaimed,
        bool includeChests
    )
    {
        var kind = reward.KindOf(isFree);
        var opensChest = includeChests && IsGachaChest(kind);
        // Record and grant belong to one change: stored apart, an interruption between them could
        // leave a tier claimed but unpaid, or paid and still claimable.
        Stage.Settings.ChangeTogether(() =>
        {
            if (!dontMarkAsClaimed)
                RecordClaim(reward.itemIndex, isFree);
            // A chest that is not opened here goes to Grant, which has no case for it and pays
            // nothing; the tier is still recorded unless dontMarkAsClaimed is set.
            if (opensChest)
                ClaimChestReward(kind, isFree);
            else
                Grant(kind, reward.AmountOf(isFree), isFree);
        });
        // A chest opened here ends the claim quietly, with neither the callback nor the premium
        // event.
        if (opensChest)
            return;

        // Listeners come after the record, because they may read it: GetExtraMaxEnergy gives its 3
        // lives only once premium tier 0 counts as claimed.
        onClaim.SafeInvoke();
        if (!isFree && !dontMarkAsClaimed)
            OnPremiumRewardClaimed.SafeInvoke(reward.itemIndex);
    }

    private static void RecordClaim(int index, bool isFree)
    {
        if (isFree)
            Users.AddFreeRewardClaimIndexToFenwaPassData(index);
        else
            Users.AddPremiumRewardClaimIndexToFenwaPassData(index);
    }

    /// <summary>
    /// A kind without a case pays nothing and raises no error; that covers None, the chests and a
    /// golden ticket on the free side. Boosters are paid but not tallied.
    /// </summary>
    private void Grant(FenwaPassItemTypes kind, int amount, bool isFree)
    {
        switch (kind)
        {
            case Gold:
                _claimTally.Gold += amount;
                Registry.CurrencyDataController.EarnGold(amount, isFree ? "battle-pass-free" : "battle-pass-premium");
                break;
            case Energy:
                _claimTally.Lives += amount;
                Registry.EnergyController.GainEnergy(amount, EnergyChangeReasons.Reward);
                break;
            case InfiniteEnergy:
                _claimTally.InfiniteSeconds += amount;
                Registry.EnergyController.InfiniteEnergyWithoutGain(amount);
                break;
            case Hammer:
                Boosters.EarnBoosterFromChest(BoosterTypes.Hammer, amount);
                break;
            case Freeze:
                Boosters.EarnBoosterFromChest(BoosterTypes.Freeze, amount);
                break;
            case Magnet:
                Boosters.EarnBoosterFromChest(BoosterTypes.Magnet, amount);
                break;
            // The amount from the tier table is ignored here: the ticket is worth 3 lives and 2
            // Freeze boosters by the constants.
            case GoldenTicketAndFreeze when !isFree:
                // The lives themselves come from the lives controller, when it hears of the claim.
                _claimTally.Lives += GoldenTicketLives;
                Boosters.EarnBoosterFromChest(BoosterTypes.Freeze, GoldenTicketFreezes);
                break;
        }
    }
}
