namespace FenwaDrift.Game.Events;

/// <summary>Makes up nicknames such as players choose, from a country's first names and from common handles.</summary>
public sealed class RandomNicknameGenerator(NicknameCatalogue catalogue) : Component
{
    private const string FallbackCountry = nameof(PopularCountryCodes.us);
    private const int MaxNicknameLength = 13;
    private const int MaxNicknameGenerateAttempts = 50;
    private const float HandleChance = 0.4f;
    private const float FemaleNameChance = 0.25f;
    private const float SecondWordChance = 0.3f;
    private const float NumberChance = 0.2f;
    private const float LowerCaseChance = 0.5f;

    private static readonly NicknameCatalogue Shipped = Assets.ReadRecord<NicknameCatalogue>("config/nicknames.json");

    public RandomNicknameGenerator()
        : this(Shipped) { }

    public string GenerateRandomNickname() => GenerateRandomNicknameFromCountryCode(FallbackCountry);

    public string GenerateRandomNicknameFromCountryCode(string? countryCode)
    {
        for (var attempt = 0; attempt < MaxNicknameGenerateAttempts; attempt++)
        {
            if (Compose(PickWords(countryCode)) is { Length: <= MaxNicknameLength } nickname)
                return nickname;
        }
        return $"Player{Stage.Random.Range(10_000, 99_999)}";
    }

    public IReadOnlyList<string> GetMaleNamesListFromCountryCode(string? countryCode) => NamesOf(countryCode).MaleNames;

    public IReadOnlyList<string> GetFemaleNamesListFromCountryCode(string? countryCode) =>
        NamesOf(countryCode).FemaleNames;

    public IReadOnlyList<string> GetCommonGameNicknamesWorldWide() => catalogue.Handles;

    private static bool Roll(float chance) => Stage.Random.Value < chance;

    private static string Compose(IReadOnlyList<string> words)
    {
        var (hasSecondWord, hasNumber) = (Roll(SecondWordChance), Roll(NumberChance));
        var (isFirstLower, isSecondLower) = (Roll(LowerCaseChance), Roll(LowerCaseChance));
        var nickname = Word(isFirstLower);
        if (hasSecondWord)
            nickname += Word(isSecondLower);
        return hasNumber ? $"{nickname}{Stage.Random.Range(1, 1000)}" : nickname;

        string Word(bool isLower) => isLower ? Stage.Random.Pick(words).ToLowerInvariant() : Stage.Random.Pick(words);
    }

    private IReadOnlyList<string> PickWords(string? countryCode) =>
        Roll(HandleChance) ? GetCommonGameNicknamesWorldWide()
        : Roll(FemaleNameChance) ? GetFemaleNamesListFromCountryCode(countryCode)
        : GetMaleNamesListFromCountryCode(countryCode);

    private CountryNames NamesOf(string? countryCode) =>
        catalogue.Countries.Find(country => country.Code == countryCode)
        ?? catalogue.Countries.First(country => country.Code == FallbackCountry);
}
