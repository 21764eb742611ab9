namespace FenwaDrift.Game.Puzzle;

/// <summary>What of the board itself stops a block: its frame and its raised platforms. The origin is cell (0, 0).</summary>
public sealed class BoardWalls : WorldNode
{
    private readonly List<(KlotInteractiveCellController Cell, Collider Collider)> _platforms = [];

    public BoardWalls(KlotGrid grid, IEnumerable<KlotInteractiveCellController> cells)
    {
        KlotGridLoc[] sides = [KlotGridLoc.Up, KlotGridLoc.Down, KlotGridLoc.Left, KlotGridLoc.Right];
        var frame = grid
            .Locations.Where(grid.IsBlockPlaceableWithoutBlock)
            .SelectMany(_ => sides, (cell, side) => cell + side)
            .Where(cell => !grid.IsBlockPlaceableWithoutBlock(cell));
        AddWall(frame.Distinct());
        foreach (var cell in cells.Where(cell => cell.IsPlatformRaised))
            _platforms.Add((cell, AddWall([cell.GetKlotGridLoc()])));
    }

    /// <summary>Call after platforms have sunk or risen.</summary>
    public void MatchPlatforms()
    {
        foreach (var (cell, collider) in _platforms)
            collider.Active = cell.IsPlatformRaised;
    }

    private Collider AddWall(IEnumerable<KlotGridLoc> cells) =>
        Add(new Collider(BoardLayers.Walls) { Boxes = BoardPlane.Squares(cells) });
}
