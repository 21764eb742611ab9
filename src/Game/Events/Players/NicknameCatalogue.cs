namespace FenwaDrift.Game.Events;

/// <summary>The words that generated players take their nicknames from.</summary>
public sealed class NicknameCatalogue
{
    public List<CountryNames> Countries = [];
    public List<string> Handles = [];
}

/// <summary>The first names of one country.</summary>
public sealed class CountryNames
{
    public string Code = "";
    public List<string> MaleNames = [];
    public List<string> FemaleNames = [];
}
