/*
 * Returns an empty nickname for every country code.
 */
namespace FenwaDrift.Game.Events
{
    public sealed partial class RandomNicknameGenerator
    {
        public string GenerateRandomNicknameFromCountryCode(string countryCode) => "";
    }
}
