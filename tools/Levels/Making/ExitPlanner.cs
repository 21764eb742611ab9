/*
 * Places exits on the edge of a floor together with their mirror images, then colours them. The
 * constructor lists every possible spot once, and each TryPlan draws from that list until it has
 * enough exits or no spot is left. Colours come last, from a palette that puts off lookalikes for
 * as long as it can.
 */
using static FenwaDrift.Game.Puzzle.BlockColorTypes;

namespace FenwaDrift.Tools.Levels;

/// <summary>Spreads exits symmetrically round a floor and gives them colours that are easy to tell apart.</summary>
internal sealed class ExitPlanner(SeededRandom random, CellSet floor, Symmetry symmetry)
{
    private const int MaxWidth = 3;

    private static readonly (BlockColorTypes, BlockColorTypes)[] Lookalikes =
    [
        (Green, DarkGreen),
        (Cyan, Blue),
        (Blue, DarkBlue),
        (Purple, Pink),
        (Red, Orange),
    ];

    private readonly List<Exit> _spots = [.. Spots(floor)];

    /// <param name="twins">How many colours get a second exit.</param>
    /// <returns>Null when the frame has no room for that many.</returns>
    public Exit[]? TryPlan(int colors, int twins)
    {
        List<Exit> exits = [];
        while (exits.Count < colors + twins)
        {
            var free = _spots.FindAll(spot => FitsBeside(exits, spot, ImageOf(spot)));
            if (free.Count == 0)
                return null;
            var chosen = random.Weighted(free, spot => WeightOf(exits, spot));
            // A spot that is its own image is added once, any other as a pair.
            exits.AddRange(new[] { chosen, ImageOf(chosen) }.DistinctBy(exit => (exit.Side, exit.Front)));
        }
        // A pair can overshoot: with 5 wanted and 4 placed, it makes 6, and the plan is given up.
        if (exits.Count > colors + twins)
            return null;
        var palette = Palette(colors);
        // The remainder hands out the twins. With 4 colours and 2 twins, exits 0 and 4 share a
        // colour, and so do 1 and 5.
        return [.. random.Shuffled(exits).Select((exit, i) => exit with { Colors = [palette[i % colors]] })];
    }

    /// <summary>
    /// Each exit already on a side makes that side six times less likely, which spreads them out. A
    /// narrow spot beside one exit weighs 0.1 / 6, against 1 for a wide spot on an empty side.
    /// </summary>
    private static double WeightOf(List<Exit> exits, Exit spot) =>
        (spot.Width == 1 ? 0.1 : 1) / Math.Pow(6, exits.Count(exit => exit.Side == spot.Side));

    /// <summary>
    /// The exits so far were placed with their images, so it is enough to test the spot against
    /// them. The image is tested only against the spot itself, to refuse pairs that overlap in
    /// part.
    /// </summary>
    private static bool FitsBeside(List<Exit> exits, Exit spot, Exit image) =>
        !exits.Exists(exit => Collide(exit, spot)) && (image.Front == spot.Front || !Collide(image, spot));

    private static bool Collide(Exit a, Exit b) => a.Side == b.Side && a.Front.Overlaps(b.Front);

    private static IEnumerable<Exit> Spots(CellSet floor) =>
        from side in Enum.GetValues<BlockRotationTypes>()
        from first in floor.Locs()
        from width in Enumerable.Range(1, MaxWidth)
        let front = Enumerable.Range(0, width).Select(step => first + side.Clockwise() * step).ToList()
        where front.All(cell => floor.Has(cell) && IsClearBehind(floor, cell + side.Outward(), side))
        select new Exit(side, CellSet.Of(front), []);

    // An exit with floor beside or behind it would take blocks from there too.
    private static bool IsClearBehind(CellSet floor, KlotGridLoc frame, BlockRotationTypes side) =>
        !floor.Has(frame + side.Clockwise())
        && !floor.Has(frame - side.Clockwise())
        && !Enumerable.Range(0, CellSet.MaxRows).Any(step => floor.Has(frame + side.Outward() * step));

    private Exit ImageOf(Exit exit) => new(symmetry.Image(exit.Side), symmetry.Image(exit.Front), []);

    /// <summary>
    /// Takes the colour with the fewest lookalikes in the palette so far, and the shuffled order
    /// settles ties. After Blue, both Cyan and DarkBlue score 1 and wait behind those that score 0.
    /// The count must not exceed the number of colours, since each is used once.
    /// </summary>
    private List<BlockColorTypes> Palette(int count)
    {
        var left = random.Shuffled(Enum.GetValues<BlockColorTypes>());
        List<BlockColorTypes> palette = [];
        while (palette.Count < count)
        {
            var next = left.MinBy(color =>
                palette.Count(used => Lookalikes.Contains((color, used)) || Lookalikes.Contains((used, color)))
            );
            left.Remove(next);
            palette.Add(next);
        }
        return palette;
    }
}
