namespace FenwaDrift.Game.Ui;

/// <summary>Finds a flag by its country code, which is the name of the picture without its folder.</summary>
public sealed class CountryFlagController(IReadOnlyList<Sprite> countryFlagSprites, Sprite unknownFlag) : Component
{
    private Dictionary<string, Sprite> _countryFlagDictionary = [];

    public Sprite GetCountryFlag(string? countryCode) =>
        _countryFlagDictionary.GetValueOrDefault(countryCode ?? "", unknownFlag);

    public bool HasCountry(string countryCode) => _countryFlagDictionary.ContainsKey(countryCode);

    protected override void Start() =>
        _countryFlagDictionary = countryFlagSprites.ToDictionary(flag => Path.GetFileName(flag.Name));
}
