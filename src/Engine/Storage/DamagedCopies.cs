namespace FenwaDrift.Engine;

/// <summary>Where a file that cannot be read is set aside: <c>NAME.damaged</c>, then <c>NAME.damaged-2</c> and so on.</summary>
public static class DamagedCopies
{
    /// <summary>The first of those names that no earlier copy has taken.</summary>
    public static string FreeName(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged-{number}";
        return aside;
    }
}
