using System.Text;

namespace FenwaDrift.Tests.Puzzle;

/// <summary>A bare board in a running game, and what it has reported.</summary>
internal sealed class BoardPlay : IDisposable
{
    public BoardPlay(LevelCreationData level, int framesPerSecond = 60)
    {
        Game = TestGame.StartOnBoard(level, new TestDevice { FramesPerSecond = framesPerSecond });
        Board = Game.Board;
        Board.GridController.OnGridLevelEnd += () => Outcomes.Add("Won");
        Board.GridController.OnGridLevelFail += reason => Outcomes.Add(reason.ToString());
    }

    public TestGame Game { get; }
    public PuzzleBoard Board { get; }
    public List<string> Outcomes { get; } = [];

    /// <summary>The playable rows as the model has them, each block by the first letter of its colour.</summary>
    public string Rows
    {
        get
        {
            var grid = Board.GridController.Grid;
            var text = new StringBuilder();
            for (var row = 1; row < grid.MaxRows - 1; row++, text.Append(' '))
            for (var col = 1; col < grid.MaxCols - 1; col++)
                text.Append(LetterOf(grid, (row, col)));
            return text.ToString().TrimEnd();
        }
    }

    public KlotBlockController this[int row, int col] =>
        Board.BlockAt((row, col)) ?? throw new InvalidOperationException($"No block on ({row}, {col}) in {Rows}");

    public KlotGoalController Exit(int row, int col) =>
        Board.Placement.Goals.Single(goal =>
            goal.GetGoal() == Board.GridController.Grid.GetGoalFromGridLoc((row, col))
        );

    public void Drag(params KlotGridLoc[] path) => Game.DragAlong(path);

    /// <summary>Does to a block what the hammer does.</summary>
    public void Hammer(int row, int col)
    {
        var block = this[row, col];
        if (block.BlockDecrementedByBooster())
            block.RemoveBlockWithPermissions(moveWithAnimation: false);
        Game.Step(2);
    }

    /// <summary>Where a node stands, as (column, row) with fractions.</summary>
    public Vector2 PlaceOf(WorldNode node) =>
        (node.Position - Board.Visuals.KlotGridToWorldPos(default)).AsVector2() * new Vector2(1, -1);

    public void Dispose() => Game.Dispose();

    private static char LetterOf(KlotGrid grid, KlotGridLoc cell)
    {
        if (grid.GetBlockFromGridLoc(cell) is { } block)
            return char.ToLowerInvariant(block.GetCurrentColor().ToString()[0]);
        return grid.IsBlockPlaceableWithoutBlock(cell) ? '.' : '#';
    }
}
