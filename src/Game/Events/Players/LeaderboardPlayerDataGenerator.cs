namespace FenwaDrift.Game.Events;

/// <summary>Makes up opponents for the live events, many of them from the player's own country.</summary>
public sealed class LeaderboardPlayerDataGenerator : Component
{
    private const string FallbackCountry = nameof(PopularCountryCodes.us);
    private const float SameCountryChance = 0.4f;

    /// <summary>For a language that stands for two countries, the share of the less likely one.</summary>
    private const float SecondCountryChance = 0.4f;

    public LeaderboardPlayerDataDTO GenerateRandomLeaderboardPlayerData() =>
        GenerateRandomLeaderboardPlayerDataFromCountryCode(FallbackCountry);

    public LeaderboardPlayerDataDTO GenerateRandomLeaderboardPlayerDataFromCountryCode(string? countryCode)
    {
        var id = CommonUtil.GenerateUniqueId();
        var home = GetAppropriatePopularCountryCodeFromGivenCountryCode(countryCode);
        var country = GetRandomPopularCountryCodeFromGivenCountryCode(home);
        return new(id, id, Registry.ProfileConfigController.GetRandomProfileData(country), country);
    }

    public string GetAppropriatePopularCountryCodeFromGivenCountryCode(string? countryCode) =>
        countryCode switch
        {
            null or "" => GetAppropriatePopularCountryCodeBySystemLanguage(),
            "gb" or "gb-sct" or "gb-eng" => "gb",
            "es" or "it" or "tr" or "br" or "fr" or "de" => countryCode,
            _ => FallbackCountry,
        };

    public string GetAppropriatePopularCountryCodeBySystemLanguage() =>
        Service<IDeviceInfo>().Language switch
        {
            "English" => Stage.Random.Value < SecondCountryChance ? "gb" : "us",
            "French" => "fr",
            "German" => "de",
            "Italian" => "it",
            "Spanish" => Stage.Random.Value < SecondCountryChance ? "br" : "es",
            "Turkish" => "tr",
            _ => FallbackCountry,
        };

    /// <summary>Keeps the country, or moves to any one of the other seven.</summary>
    public string GetRandomPopularCountryCodeFromGivenCountryCode(string countryCode)
    {
        var countries = GetPopularCountryCodesList();
        var home = countries.Contains(countryCode) ? countryCode : FallbackCountry;
        countries.Remove(home);
        return Stage.Random.Value < SameCountryChance ? home : Stage.Random.Pick(countries);
    }

    public List<string> GetPopularCountryCodesList() => [.. Enum.GetNames<PopularCountryCodes>()];
}
