/*
 * Checks the grid and the path finders on small maps written as text. Build turns a map into grid
 * nodes and returns the points of S and T, a finder works on those nodes, and Text turns the
 * resulting points back into a string to compare. The stage, grid and finder are fields, but xUnit
 * creates the class anew for each test case, so no case sees another's nodes.
 */
using static FenwaDrift.Game.Shell.PathFindingAlgorithm;

namespace FenwaDrift.Tests.Shell;

public sealed class PathFindingTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly OrvexPathFindingController _paths = new();
    private readonly OrvexGridController _grid;

    public PathFindingTests() => _grid = new OrvexGridController(_stage.Scene, () => new OrvexGridNode());

    public void Dispose() => _stage.Dispose();

    // Maps are rows from row 0, with # for a blocked node; a path is its points as column and row.
    [Theory]
    [InlineData(AStar, "S../.../..T", "00 01 11 12 22")]
    [InlineData(AStar, "S../.#./..T", "00 01 02 12 22")]
    [InlineData(BreadthFirstSearch, "S../.../..T", "00 01 02 12 22")]
    [InlineData(DepthFirstSearch, "S../.../..T", "00 10 20 21 22")]
    [InlineData(Custom, "S../.../..T", "00 10 20 21 22")]
    [InlineData(Custom, "S.#./..../.#.T/....", "00 01 11 21 31 32")]
    [InlineData(AStar, "S#T", null)]
    [InlineData(BreadthFirstSearch, "S#T", null)]
    [InlineData(DepthFirstSearch, "S#T", null)]
    [InlineData(Custom, "S#T", "")]
    [InlineData((PathFindingAlgorithm)4, "S.T", null)]
    public void EachFinderTakesItsOwnWay(PathFindingAlgorithm algorithm, string map, string? expected)
    {
        var (start, target) = Build(map);

        // On the open map the routes are equally short, so the expected texts pin the order in
        // which a finder tries neighbours: breadth-first goes up the rows first, depth-first along
        // the row.
        var path = _paths.FindPath(start, target, _grid.GridNodes, algorithm);

        // Null and an empty path are kept apart, since for S#T Custom returns a path without
        // points where the others return null.
        Assert.Equal(expected, path is null ? null : Text(path.PathPoints));
    }

    /// <summary>
    /// The last argument, true, lets the path run through the blocked middle node. From a node to
    /// itself the result is a path with no points, not null.
    /// </summary>
    [Theory]
    [InlineData(AStar)]
    [InlineData(BreadthFirstSearch)]
    [InlineData(DepthFirstSearch)]
    [InlineData(Custom)]
    public void APathMayIgnoreBlockedNodesAndIsEmptyToItsOwnStart(PathFindingAlgorithm algorithm)
    {
        var (start, target) = Build("S#T");

        Assert.Equal("00 10 20", Text(_paths.FindPath(start, target, _grid.GridNodes, algorithm, true)!.PathPoints));
        Assert.Empty(_paths.FindPath(start, start, _grid.GridNodes, algorithm)!.PathPoints);
    }

    [Fact]
    public void APathKnowsWhereInTheWorldItTurns()
    {
        // The path runs along row 0 to column 2 and turns there. With origin 10, size 1 and
        // spacing 0.5 that is x = 10 + 2 * 1.5 = 13. The origin's z of 30 does not reach the
        // positions, which have z = 0.
        var (start, target) = Build("S../##./##T");

        var path = _paths.FindPath(start, target, _grid.GridNodes, Custom)!;

        Assert.Equal(new Vector3(10, 20, 0), path.PathPositions[0]);
        Assert.Equal([new Vector3(13, 20, 0)], path.TurnPositions);
    }

    /// <summary>
    /// In the first map a way through the open second row exists but is not offered; in the last, a
    /// route of nine points is offered beside one of five.
    /// </summary>
    [Theory]
    [InlineData("S..T/....", "00 10 20 30")]
    [InlineData(".T/S.", "01 11 10|01 00 10")]
    [InlineData("S../.#./..T", "00 01 02 12 22|00 10 20 21 22")]
    [InlineData("S...T/.###./.....", "00 10 20 30 40|00 01 02 12 22 32 42 41 40")]
    public void BreadthFirstOffersDetoursOnlyBetweenDistantEnds(string map, string expected)
    {
        var (start, target) = Build(map);

        var paths = _paths.FindAllPaths(start, target, _grid.GridNodes, BreadthFirstSearch)!;

        Assert.Equal(expected, string.Join('|', paths.Select(path => Text(path.PathPoints))));
        // Blocking the target afterwards turns the result into null, not an empty list.
        _grid.GetGridNodeFromGridPoint(target)!.IsBlocked = true;
        Assert.Null(_paths.FindAllPaths(start, target, _grid.GridNodes, BreadthFirstSearch));
    }

    [Fact]
    public void AGridLinksNeighboursInOrderAndReusesItsNodes()
    {
        // The blocked node 10 is listed among the neighbours too, so leaving blocked nodes out is
        // up to the finders.
        Build("S#./.../..T");
        var centre = _grid.GridNodes[1, 1];
        Assert.Equal("01 12 21 10", Text(centre.FourSideAdjacents.Select(node => node.GridPoint)));
        Assert.Equal("01 02 00 12 21 22 20 10", Text(centre.EightSideAdjacents.Select(node => node.GridPoint)));
        Assert.Null(_grid.GetGridNodeFromGridPoint(new(3, 0)));

        // A second destroy must do no harm. The new grid needs 10 nodes where the old had 9, and
        // exactly 10 children show that the old ones were used again, with their blocked state
        // cleared.
        _grid.DestroyGrid();
        _grid.DestroyGrid();
        _grid.PrepareGrid(2, 5, default, Vector3.One, default);

        Assert.Equal(10, _stage.Scene.Children.Count);
        Assert.DoesNotContain(_grid.GridNodes.Cast<OrvexGridNode>(), node => node.IsBlocked || !node.Active);
    }

    [Fact]
    public void A3DGridLiesFlat()
    {
        // Rows run along z instead of y: x = 1 + 2 * 1.5 = 4 and z = 1 + 1 * 2.5 = 3.5, while y
        // stays at 5.
        var grid = new OrvexGrid3DController(_stage.Scene, () => new OrvexGridNode());

        grid.PrepareGrid(2, 3, new Vector3(1, 5, 1), new Vector3(1, 1, 2), new Vector3(0.5f));

        Assert.Equal(new Vector3(4, 5, 3.5f), grid.GetTopRightGridNode()!.Position);
    }

    /// <summary>
    /// Points are written without a separator, so maps must stay within ten columns and ten rows to
    /// be read unambiguously.
    /// </summary>
    private static string Text(IEnumerable<OrvexGridPoint> points) =>
        string.Join(' ', points.Select(point => $"{point.X}{point.Y}"));

    /// <summary>
    /// Rows must be as long as the first, and Single throws unless there is exactly one S and one
    /// T. A map without # is fine, because a lookup gives an empty sequence for a missing key.
    /// </summary>
    private (OrvexGridPoint Start, OrvexGridPoint Target) Build(string map)
    {
        var rows = map.Split('/');
        _grid.PrepareGrid(rows.Length, rows[0].Length, new Vector3(10, 20, 30), Vector3.One, new Vector3(0.5f));
        var nodes = _grid.GridNodes.Cast<OrvexGridNode>().ToLookup(node => rows[node.GridPoint.Y][node.GridPoint.X]);
        foreach (var node in nodes['#'])
            node.IsBlocked = true;
        return (nodes['S'].Single().GridPoint, nodes['T'].Single().GridPoint);
    }
}
