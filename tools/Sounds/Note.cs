namespace FenwaDrift.Tools;

/// <summary>A sound as a function of the seconds since it began. It may keep state, so play it only once.</summary>
internal sealed record Note(double Seconds, Func<double, double> Wave);

/// <summary>Turns names such as "C5" into frequencies.</summary>
internal static class Pitch
{
    public static double Of(string name)
    {
        var semitonesFromA4 = "C D EF G A B".IndexOf(name[0]) - 9 + 12 * (name[1] - '4');
        return 440 * Math.Pow(2, semitonesFromA4 / 12.0);
    }

    public static double[] Chord(string names) => Array.ConvertAll(names.Split(' '), Of);
}
