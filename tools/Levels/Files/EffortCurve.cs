/*
 * Turns a set of solved levels into a Markdown table and an SVG chart. Both go through Measures,
 * which pairs a heading with a function from a level to a whole number, so the two show the same
 * figures. Table condenses runs of forty levels to a mean and a range; Chart draws each level by
 * itself.
 */
using System.Text;

namespace FenwaDrift.Tools.Levels;

/// <summary>Shows the measured effort of a set of levels, for the documents.</summary>
public static class EffortCurve
{
    /// <summary>
    /// The distance from one bar to the next; the stroke is 2 wide, which leaves a gap of 1.
    /// </summary>
    private const int BarWidth = 3;
    private const int Margin = 40;
    private const int StripHeight = 100;
    private const int StripPitch = 140;

    /// <summary>
    /// Indexed by difficulty less one, so difficulties must run from 1 to 3.
    /// </summary>
    private static readonly string[] ColorByDifficulty = ["#2f8cff", "#9a4df0", "#f0413c"];

    private static readonly (string Name, Func<SolvedLevel, int> Of)[] Measures =
    [
        ("Moves", level => level.Drags.Count),
        ("Moves aside", level => level.Drags.Count(drag => !drag.Leaves)),
        ("Timer (s)", level => level.Level.timerDuration),
    ];

    /// <summary>A Markdown table with the mean and the range of each measure in every forty levels.</summary>
    public static string Table(LevelSet set)
    {
        // The rule under the heading is fixed at four columns, one for the levels and three for
        // the measures, so a further measure needs a further column there.
        var table = new StringBuilder(
            $"| Levels | {string.Join(" | ", Measures.Select(measure => measure.Name))} |\n|---|---|---|---|\n"
        );
        // The last run is shorter when the count is no multiple of forty; 280 levels give seven
        // full rows.
        foreach (var run in set.Levels.Chunk(40))
        {
            var cells = Measures.Select(measure =>
                $"{run.Average(measure.Of):0.0} ({run.Min(measure.Of)}-{run.Max(measure.Of)})"
            );
            table.Append($"| {run[0].Number}-{run[^1].Number} | {string.Join(" | ", cells)} |\n");
        }
        return table.ToString();
    }

    /// <summary>An SVG chart with a strip for each measure and a bar for each level, coloured by its difficulty.</summary>
    public static string Chart(LevelSet set)
    {
        // For 280 levels this gives 280 * 3 + 80 = 920 by 3 * 140 + 10 = 430.
        var (width, height) = (set.Levels.Count * BarWidth + 2 * Margin, Measures.Length * StripPitch + 10);
        var svg = new StringBuilder(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" font-family="sans-serif" font-size="11">"""
        );
        svg.Append($"""{'\n'}<rect width="{width}" height="{height}" fill="#fff"/>{'\n'}""");
        foreach (var (strip, (name, measure)) in Measures.Index())
        {
            // The floor is the baseline of a strip: 126, 266 and 406 for the three. Max needs at
            // least one level in the set.
            var (floor, most) = (strip * StripPitch + StripHeight + 26, set.Levels.Max(measure));
            void Label(int x, int y, object text) => svg.Append($"""<text x="{x}" y="{y}">{text}</text>{'\n'}""");
            Label(Margin, floor - StripHeight - 6, name);
            Label(12, floor - StripHeight + 8, most);
            Label(12, floor, 0);
            for (var number = 20; number <= set.Levels.Count; number += 20)
                Label(Margin + number * BarWidth - 10, floor + 13, number);
            foreach (var grade in set.Levels.GroupBy(level => level.Level.difficulty))
            {
                // SVG's y grows downward, so the negative v draws up from the floor. Multiplying
                // before the whole-number division keeps the height: 7 of at most 20 gives 700 /
                // 20 = 35, where 7 / 20 would give 0.
                var bars = grade.Select(level =>
                    $"M{Margin + level.Number * BarWidth} {floor}v-{measure(level) * StripHeight / most}"
                );
                svg.Append(
                    $"""<path stroke="{ColorByDifficulty[grade.Key - 1]}" stroke-width="2" d="{string.Concat(bars)}"/>{'\n'}"""
                );
            }
        }
        return svg.Append("</svg>\n").ToString();
    }
}
