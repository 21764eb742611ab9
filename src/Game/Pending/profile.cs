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
