/*
 * Turns text resources built into the assembly into hand-made boards, floor outlines and stored
 * solutions. Paragraphs cuts a resource at blank lines and drops comment lines, and its callers
 * parse what is left. Boards and outlines are read once and shared, while ReadSolutions reads its
 * text again on each call.
 */
namespace FenwaDrift.Tools.Levels;

/// <summary>The text files of <c>tools/Levels/Sources</c>, which are built into the tool.</summary>
public static class Sources
{
    public const string SolutionsFile = "solutions.txt";

    /// <summary>The hand-made boards by level number.</summary>
    public static IReadOnlyDictionary<int, Layout> HandMade { get; } =
        Paragraphs("hand-made.txt")
            .ToDictionary(lines => int.Parse(lines[0].Split(' ')[1]), lines => Sketch.Read(lines[1..]));

    public static IReadOnlyList<CellSet> Outlines { get; } = [.. Paragraphs("outlines.txt").SelectMany(OutlinesOf)];

    /// <summary>The stored solution of every shipped level, by level number.</summary>
    public static Dictionary<int, Drag[]> ReadSolutions() =>
        Paragraphs(SolutionsFile)
            .SelectMany(lines => lines)
            .Select(line => line.Split(' '))
            .ToDictionary(words => int.Parse(words[0]), words => Array.ConvertAll(words[1..], Drag.Parse));

    /// <summary>
    /// A word's place in its line tells which outline it belongs to. The lines "oo .o" and "o. oo"
    /// give outline 0 the cells (0,0), (0,1), (1,0) and outline 1 the cells (0,1), (1,0), (1,1). A
    /// row without floor still needs a word of other marks, or the words after it shift to the
    /// wrong outline.
    /// </summary>
    private static IEnumerable<CellSet> OutlinesOf(string[] band) =>
        band.SelectMany(
                (line, row) =>
                    line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                        .SelectMany((marks, outline) => marks.Select((mark, col) => (outline, mark, row, col)))
            )
            .Where(cell => cell.mark == 'o')
            .GroupBy(cell => cell.outline, cell => new KlotGridLoc(cell.row, cell.col))
            .Select(CellSet.Of);

    private static IEnumerable<string[]> Paragraphs(string name)
    {
        using var reader = new StreamReader(typeof(Sources).Assembly.GetManifestResourceStream($"Levels/{name}")!);
        return reader
            .ReadToEnd()
            .ReplaceLineEndings("\n")
            .Split("\n\n")
            .Select(text => text.Split('\n').Where(line => line.Length > 0 && !line.StartsWith("//")).ToArray())
            .Where(lines => lines.Length > 0);
    }
}
