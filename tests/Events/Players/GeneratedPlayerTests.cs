/*
 * Checks the random rivals and nicknames by drawing 2000 samples and comparing the share of each
 * outcome with a tolerance of 0.05. The country test asks the generator of a started game, while
 * the nickname tests build one from a tiny catalogue through GeneratorOf, so that a result can be
 * traced to the list it came from. Draw collects the samples for both kinds.
 */
using System.Text.RegularExpressions;
using FenwaDrift.StandIns;

namespace FenwaDrift.Tests.Events;

public class GeneratedPlayerTests
{
    private const int Draws = 2000;

    /// <summary>
    /// The rows show how the favoured country is found: "gb-eng" counts as "gb", an empty code
    /// falls back to the device language, and "DE" in capitals leads to "us" even on a German
    /// device.
    /// </summary>
    [Theory]
    [InlineData("gb-eng", "German", "gb", 0.4)]
    [InlineData("tr", "German", "tr", 0.4)]
    [InlineData("DE", "German", "us", 0.4)]
    [InlineData("", "German", "de", 0.4)]
    [InlineData("", "Spanish", "br", 0.4 * 0.4 + 0.6 * 0.6 / 7)]
    [InlineData("", "Polish", "us", 0.4)]
    public void RivalsComeFromAllCountriesButMostlyFromThePlayers(
        string code,
        string language,
        string country,
        double share
    )
    {
        using var game = TestGame.Start();
        Service<LocalDeviceInfo>().Language = language;
        var generator = Registry.LeaderboardPlayerDataGenerator;

        var rivals = Draw(() => generator.GenerateRandomLeaderboardPlayerDataFromCountryCode(code));

        Assert.Equal(share, rivals.Count(rival => rival.countryCode == country) / (double)Draws, 0.05);
        // Fails if a popular country never turns up in the draws, and also if the list itself is
        // not in sorted order.
        Assert.Equal(
            generator.GetPopularCountryCodesList(),
            rivals.Select(rival => rival.countryCode).Distinct().Order()
        );
        Assert.Equal(Draws, rivals.DistinctBy(rival => rival.userId).Count());
        Assert.All(rivals, rival => Assert.InRange(rival.profileData!.ProfileName.Length, 2, 13));
    }

    [Fact]
    public void EveryCountryShipsItsOwnPlainNames()
    {
        var catalogue = Assets.ReadRecord<NicknameCatalogue>("config/nicknames.json");

        Assert.Equal(Enum.GetNames<PopularCountryCodes>(), catalogue.Countries.Select(country => country.Code));
        Assert.All(
            catalogue
                .Countries.SelectMany(country => country.MaleNames.Concat(country.FemaleNames))
                .Concat(catalogue.Handles),
            word => Assert.Matches(@"^\p{Lu}\p{Ll}{1,11}$", word)
        );
    }

    /// <summary>
    /// The first three shares split the names by source and add up to 1, while the other rows cut
    /// across all sources. Six letters in a row can only mean a doubled name, because each name
    /// here has three.
    /// </summary>
    [Theory]
    [InlineData("^(?i)(ace){1,2}[0-9]*$", 0.4)]
    [InlineData("^(?i)(eva){1,2}[0-9]*$", 0.15)]
    [InlineData("^(?i)(bob){1,2}[0-9]*$", 0.45)]
    [InlineData("^[a-z]", 0.5)]
    [InlineData("^[A-Za-z]{6}", 0.3)]
    [InlineData("[a-z][1-9][0-9]{0,2}$", 0.2)]
    public void NicknamesTakeEachShapeAsOftenAsIntended(string shape, double share)
    {
        using var stage = new TestStage();
        var generator = GeneratorOf("Ace", "Eva", "Bob");

        var nicknames = Draw(() => generator.GenerateRandomNicknameFromCountryCode("xx"));

        Assert.Equal(share, nicknames.Count(name => Regex.IsMatch(name, shape)) / (double)Draws, 0.05);
    }

    [Fact]
    public void WhenNoNameFitsThePlayerGetsANumber()
    {
        using var stage = new TestStage();
        // One letter more than the 13 that the country test accepts as the longest name.
        var tooLong = new string('a', 14);

        Assert.Matches(@"^Player\d{5}$", GeneratorOf(tooLong, tooLong, tooLong).GenerateRandomNickname());
    }

    /// <summary>
    /// Spread into a list at once, since a lazy sequence would draw new samples for each assertion.
    /// </summary>
    private static List<T> Draw<T>(Func<T> draw) => [.. Enumerable.Range(0, Draws).Select(_ => draw())];

    private static RandomNicknameGenerator GeneratorOf(string handle, string female, string male) =>
        new(
            new()
            {
                Handles = [handle],
                Countries =
                [
                    new()
                    {
                        Code = "us",
                        FemaleNames = [female],
                        MaleNames = [male],
                    },
                ],
            }
        );
}
