/*
 * Carries the chest's type and contents to the claim popup, together with what is needed to claim
 * it through the season pass. The two pass details matter just when IsFenwaPassChest is true;
 * otherwise the rewards are granted as those of a free chest.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>A chest to open, and for a season-pass chest the tier and track that it came from.</summary>
public sealed class ChestClaimPopupArgs(
    GachaChestTypes chestType,
    List<GachaChestRewardData> chestClaimRewardData,
    int fenwaPassRewardIndex = -1,
    bool isFenwaPassRewardFree = false,
    bool isFenwaPassChest = false,
    Action? onPopupOpen = null,
    Action? onPopupClose = null
) : PopupArgs(onPopupOpen, onPopupClose)
{
    public GachaChestTypes ChestType { get; } = chestType;
    public List<GachaChestRewardData> ChestClaimRewardData { get; } = chestClaimRewardData;
    /// <summary>
    /// Becomes the itemIndex of the claimed tier. The default of -1 stands for a chest that belongs
    /// to no tier.
    /// </summary>
    public int FenwaPassRewardIndex { get; } = fenwaPassRewardIndex;
    public bool IsFenwaPassRewardFree { get; } = isFenwaPassRewardFree;
    public bool IsFenwaPassChest { get; } = isFenwaPassChest;
}

public sealed partial class PopupController
{
    public void ShowChestClaimPopup(ChestClaimPopupArgs args) => Show<GachaChestClaimPopup>("ChestClaimPopup", args);
}
