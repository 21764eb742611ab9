/*
 * Parses a drawn board into a Layout. The constructor sorts the picture's marks by character and
 * works out the floor; then each legend entry goes to Describe, which makes exits from digits,
 * platforms from capitals and pieces from other marks. The order of entries matters, since a piece
 * can only be joined to one described earlier.
 */
namespace FenwaDrift.Tools.Levels;

/// <summary>Reads a hand-drawn board; the head of <c>Sources/hand-made.txt</c> explains the notation.</summary>
public sealed class Sketch
{
    private const char Wall = '#';

    /// <summary>
    /// A mark that is not in the picture yields an empty sequence here and not an error.
    /// </summary>
    private readonly ILookup<char, KlotGridLoc> _cells;
    private readonly CellSet _floor;
    /// <summary>
    /// A piece's position in this list is the index that joins use, so pieces are only ever
    /// appended.
    /// </summary>
    private readonly List<(char Name, Piece Piece)> _pieces = [];
    private readonly List<Exit> _exits = [];
    private readonly List<Platform> _platforms = [];
    private readonly List<Join> _joins = [];

    private Sketch(IEnumerable<string> picture)
    {
        // The picture includes the frame: the mark in its second row and second column becomes
        // cell (0, 0).
        _cells = picture
            .SelectMany((line, row) => line.Select((mark, col) => (mark, loc: new KlotGridLoc(row, col))))
            .ToLookup(cell => cell.mark, cell => cell.loc - LevelFormat.Frame);
        // Marks other than walls and digits count as floor, whether or not the legend describes
        // them. Exits are left out because they lie beyond the edge.
        _floor = CellSet.Of(_cells.Where(mark => mark.Key != Wall && !char.IsDigit(mark.Key)).SelectMany(mark => mark));
    }

    /// <param name="lines">The picture, each row followed by any number of legend entries that commas part.</param>
    public static Layout Read(IEnumerable<string> lines)
    {
        // Only the first space splits a row, so the picture part can hold none, while the legend
        // keeps its own. A row without a legend has one part and adds no entries.
        var rows = lines.Select(line => line.Trim().Split(' ', 2)).ToList();
        var sketch = new Sketch(rows.Select(row => row[0]));
        foreach (var entry in rows.SelectMany(row => row.Skip(1)).SelectMany(legend => legend.Split(',')))
            sketch.Describe(entry.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        return new(sketch._floor, [.. sketch._pieces.Select(named => named.Piece)], [.. sketch._exits])
        {
            Joins = [.. sketch._joins],
            Platforms = [.. sketch._platforms],
        };
    }

    private static BlockColorTypes[] ColorsOf(string text) =>
        Array.ConvertAll(text.Split('>'), name => Enum.Parse<BlockColorTypes>(name, ignoreCase: true));

    private void Describe(string[] words)
    {
        var colors = ColorsOf(words[1]);
        // An entry may name several marks at once: "ab" followed by a colour makes two pieces of
        // that colour.
        foreach (var name in words[0])
        {
            if (char.IsDigit(name))
                _exits.Add(ExitOf(name, colors, words[2..]));
            else if (char.IsUpper(name))
                _platforms.Add(new(CellSet.Of(_cells[name]), colors[0]));
            else
                AddPiece(name, Piece.Covering(CellSet.Of(_cells[name]), colors), words[2..]);
        }
    }

    private void AddPiece(char name, Piece piece, string[] words)
    {
        // The piece itself is added at the end of the method, so Count is already its index. With
        // the partner at 0 and two pieces so far, the join is 0 with 2. A partner not yet
        // described would give -1.
        if (words is ["joined", var partner])
            _joins.Add(new(_pieces.FindIndex(named => named.Name == partner[0]), _pieces.Count, 0));
        else if (words is ["box", var count])
            piece = piece with { BoxCounter = int.Parse(count) };
        else if (words is [var status, .. var values])
        {
            // Reached only when the word is neither a join nor a box, so the first word must be a
            // status name. Screws read the words after it as colours, other statuses a single
            // number.
            piece = piece with { Status = Enum.Parse<BlockObstacleStatusTypes>(status, ignoreCase: true) };
            if (piece.StatusKind == Obstacle.Screws)
                piece = piece with { ToolColors = [.. values.SelectMany(ColorsOf)] };
            else if (values is [var counter])
                piece = piece with { Counter = int.Parse(counter) };
        }
        _pieces.Add((name, piece));
    }

    private Exit ExitOf(char name, BlockColorTypes[] colors, string[] words)
    {
        var cells = _cells[name];
        // The side is not written in the legend but found: the one direction for which stepping
        // back from each cell lands on floor. Single throws when no side or more than one fits,
        // for example when one digit marks exits on two edges.
        var side = Enum.GetValues<BlockRotationTypes>()
            .Single(side => cells.All(cell => _floor.Has(cell - side.Outward())));
        return new(side, CellSet.Of(cells.Select(cell => cell - side.Outward())), colors)
        {
            // Without a further word the exit has the default status, counter 0 and no flag. A
            // counter is read only after "ice", and the flag only from "open" or "clockwise" as
            // the second word.
            Status = words is [var status, ..] ? Enum.Parse<GoalStatusTypes>(status, ignoreCase: true) : default,
            Counter = words is ["ice", var count] ? int.Parse(count) : 0,
            Flag = words is [_, "open" or "clockwise"],
        };
    }
}
