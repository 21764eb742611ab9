/*
 * Adds, finds and removes the board's exits, which stand on still cells. An exit is recorded in
 * three places that change together: the lookup table, the still cells it covers and the set of
 * all exit cells. The frame built by UpdateAllStillCells depends on these records, so exits have
 * to be added before it runs, as Lay does.
 */
namespace FenwaDrift.Game.Puzzle;

public sealed partial class KlotGrid
{
    private readonly OrderedDictionary<KlotGoal, List<KlotGridLoc>> _goalLookupTable = [];
    /// <summary>
    /// UpdateStillCellEdge reads this to find which neighbours of a cell hold an exit.
    /// </summary>
    private readonly HashSet<KlotGridLoc> _allGoalLocs = [];

    /// <summary>The cells of an exit: its centre, then one step clockwise, one back, two clockwise and so on.</summary>
    public static List<KlotGridLoc> GetGoalCells(int goalSize, KlotGridLoc location, BlockRotationTypes side) =>
        [
            .. Enumerable
                .Range(0, Math.Max(goalSize, 1))
                .Select(i => location + side.Clockwise() * (i % 2 == 1 ? (i + 1) / 2 : -i / 2)),
        ];

    /// <summary>The cells of every exit, its centre first, in the order in which the exits were added.</summary>
    public IReadOnlyDictionary<KlotGoal, List<KlotGridLoc>> GetGoalLookupDict() => _goalLookupTable;

    public KlotGoal? GetGoalFromGridLoc(KlotGridLoc loc) => GetStillCell(loc)?.GetGoal();

    public List<KlotGridLoc>? GetGridLocsFromGoal(KlotGoal goal) => _goalLookupTable.GetValueOrDefault(goal);

    public bool AddGoalToCenteredLocation(int goalSize, KlotGridLoc location, KlotGoal goal) =>
        AddGoalToLocations(GetGoalCells(goalSize, location, goal.GetRotationType()), goal);

    public bool AddGoalToLocations(List<KlotGridLoc> locations, KlotGoal goal)
    {
        if (_goalLookupTable.ContainsKey(goal))
        {
            _log?.Error("Dict already contains the Goal you are trying to Add!");
            return false;
        }
        // All cells are tested before any is written, so a refused exit leaves no part of itself
        // on the board.
        if (!IsGoalPlaceable(locations))
        {
            _log?.Error("Locations are unavailable for goal placement!");
            return false;
        }

        foreach (var loc in locations)
            GetStillCell(loc)!.PlaceGoal(goal);
        _allGoalLocs.UnionWith(locations);
        // The list is stored without a copy and later drives the removal, so a caller must not
        // change it afterwards.
        _goalLookupTable.Add(goal, locations);
        return true;
    }

    public void RemoveGoalFromGrid(KlotGoal goal)
    {
        if (!_goalLookupTable.Remove(goal, out var locations))
            return;
        // A cell that SetCellVariation has since made playable is no longer a still cell, hence
        // the null check.
        foreach (var loc in locations)
            GetStillCell(loc)?.RemoveGoal();
        _allGoalLocs.ExceptWith(locations);
    }

    /// <summary>
    /// Playable cells and addresses off the board give null here, which is not false, so they are
    /// refused.
    /// </summary>
    public bool IsGoalPlaceable(KlotGridLoc loc) => GetStillCell(loc)?.HasGoal() == false;

    public bool IsGoalPlaceable(List<KlotGridLoc> locations) =>
        AllPass(locations, IsGoalPlaceable, loc => _log?.Error($"IsGoalPlaceable is false for loc {loc}"));
}
