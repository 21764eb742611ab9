namespace FenwaDrift.Game.Pass
{
#pragma warning disable CS0067
    public sealed partial class FenwaPassController
    {
        public event Action<int>? OnPremiumRewardClaimed;
        public event Action? OnFenwaPassDataReset;

        public int GetExtraMaxEnergy() => 0;

        public bool IsFenwaPassAvailable() => Registry.FeatureUnlockController.IsFenwaPassUnlocked();

        public bool IsFenwaPassPremiumPurchased() => false;
    }
}

namespace FenwaDrift.Game.Session
{
    public sealed partial class KlotBoosterController
    {
        public void EarnBoosterFromChest(BoosterTypes boosterType, int amount) =>
            new Action<int>[]
            {
                Registry.UserController.EarnFreeze,
                Registry.UserController.EarnHammer,
                Registry.UserController.EarnMagnet,
            }[(int)boosterType]
                (amount);
    }
}

namespace FenwaDrift.Game.Events
{
    public sealed partial class RandomNicknameGenerator
    {
        public string GenerateRandomNicknameFromCountryCode(string countryCode) => "";
    }
}
