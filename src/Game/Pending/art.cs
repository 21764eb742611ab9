namespace FenwaDrift.Game.Pass
{
    public sealed partial class FenwaPassController
    {
#pragma warning disable CS0067
        public event Action? OnFenwaPassPurchaseSuccess;
#pragma warning restore CS0067

        public GachaChestTypes GetChestType(GachaChestItemTypes itemType, bool isFree) => GachaChestTypes.Gold1;

        public void ClaimFenwaPassFreeReward(
            FenwaPassRewardData reward,
            Action? onComplete,
            bool dontSetAsClaimed,
            bool includeChests
        ) { }

        public void ClaimFenwaPassPremiumReward(
            FenwaPassRewardData reward,
            Action? onComplete,
            bool dontSetAsClaimed,
            bool includeChests
        ) { }
    }
}

namespace FenwaDrift.Game.Events
{
    public sealed partial class RingTossController
    {
        public GachaChestTypes GetChestType(GachaChestItemTypes itemType) => GachaChestTypes.Gold1;
    }
}

namespace FenwaDrift.Game.Ui
{
    public sealed partial class MenuSceneController
    {
        public Element? MainMenuPlayButtonParentRectTransform => null;
    }
}
