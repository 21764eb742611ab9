namespace FenwaDrift.TestHost;

/// <summary>A small level drawn as text, one character a cell.</summary>
/// <remarks>
/// '#' is a still cell and '.' a free one. Touching small letters of one kind make a block, and capitals an exit. The
/// letter gives the colour: g green, d dark green, c cyan, b blue, n dark blue, p purple, r red, o orange, y yellow,
/// k pink; any other letter is green until <see cref="Colors"/> says otherwise.
/// </remarks>
/// <example><c>new LevelSketch("#R##", "#rb#", "##B#").Block('b', Frozen, counter: 1)</c></example>
public sealed class LevelSketch
{
    private const string ColorLetters = "gdcbnproyk";

    private readonly string[] _rows;
    private readonly List<(char Letter, BlockLevelData Data)> _blocks = [];
    private readonly List<(char Letter, GoalLevelData Data)> _goals = [];

    public LevelSketch(params string[] rows)
    {
        _rows = rows;
        (Level.grid.rows, Level.grid.cols) = (rows.Length, rows[0].Length);
        var cells = new KlotGrid(Level.grid.rows, Level.grid.cols).Locations.ToList();
        Level.grid.cellTypes = cells.ConvertAll(cell => IsPlayable(cell) ? (byte)1 : (byte)0);
        HashSet<KlotGridLoc> drawn = [];
        foreach (var cell in cells.Where(cell => char.IsLetter(At(cell)) && !drawn.Contains(cell)))
        {
            var piece = PieceAt(cell, cells);
            drawn.UnionWith(piece);
            if (IsPlayable(cell))
                AddBlock(At(cell), piece);
            else
                AddGoal(At(cell), piece);
        }
    }

    public LevelCreationData Level { get; } =
        new()
        {
            levelNumber = 1,
            difficulty = 1,
            timerDuration = 120,
        };

    public static implicit operator LevelCreationData(LevelSketch sketch) => sketch.Level;

    /// <summary>Adds an obstacle to the blocks of a letter. A block has one counter for all its obstacles.</summary>
    public LevelSketch Block(char letter, BlockObstacleStatusTypes status, int? counter = null)
    {
        foreach (var block in BlocksOf(letter))
        {
            block.statusObstacle.Add((int)status);
            block.counter = counter ?? block.counter;
        }
        return this;
    }

    /// <summary>Puts screws of these colours into the blocks of a letter.</summary>
    public LevelSketch Screws(char letter, params BlockColorTypes[] colors)
    {
        Block(letter, BlockObstacleStatusTypes.Screw, (int)colors[0]);
        foreach (var block in BlocksOf(letter))
        foreach (var color in colors.Skip(1))
        {
            var screw = block.ToModel().ToLevelData(block.location);
            (screw.counter, screw.statusObstacle) = ((int)color, [(int)BlockObstacleStatusTypes.Screw]);
            Level.blocks.Add(screw);
        }
        return this;
    }

    /// <summary>Adds an obstacle to the exits of a letter.</summary>
    /// <param name="letter">A capital of the sketch.</param>
    /// <param name="status">The obstacle.</param>
    /// <param name="counter">The count of ice.</param>
    /// <param name="flag">Whether a gate starts open, or a jumping gate goes clockwise.</param>
    public LevelSketch Exit(char letter, GoalStatusTypes status, int counter = 0, bool flag = false)
    {
        foreach (var goal in GoalsOf(letter))
        {
            goal.statusObstacle.Add((int)status);
            (goal.counter, goal.boolFlag) = (Math.Max(goal.counter, counter), goal.boolFlag || flag);
        }
        return this;
    }

    /// <summary>Gives the blocks or exits of a letter these colours, the current one first.</summary>
    public LevelSketch Colors(char letter, params BlockColorTypes[] colors)
    {
        foreach (var block in BlocksOf(letter))
            block.orderedColors = [.. colors.Select(color => (int)color)];
        foreach (var goal in GoalsOf(letter))
            (goal.color, goal.addedColors) = ((int)colors[0], [.. colors.Skip(1).Select(color => (int)color)]);
        return this;
    }

    /// <summary>Joins the blocks of two letters wherever they touch.</summary>
    public LevelSketch Join(char first, char second, int bind = 0)
    {
        Level.combines.AddRange(
            from self in BlocksOf(first).SelectMany(block => block.GetCells())
            from other in BlocksOf(second).SelectMany(block => block.GetCells())
            where self.IsNextTo(other)
            select new CombineLevelData(bind, self, other)
        );
        return this;
    }

    public LevelSketch Box(int counter, params KlotGridLoc[] cells)
    {
        Level.boxes.Add(new BoxData(counter, [.. cells]));
        return this;
    }

    public LevelSketch Platform(BlockColorTypes color, params KlotGridLoc[] cells)
    {
        foreach (var (row, col) in cells)
            Level.grid.platformCellsLocToColorLookup.Add(
                new(KlotGridController.GetCellTypeIndex(row, col, Level.grid.cols), (int)color)
            );
        return this;
    }

    private static int ColorOf(char letter) => Math.Max(0, ColorLetters.IndexOf(char.ToLowerInvariant(letter)));

    private char At(KlotGridLoc cell) => _rows.ElementAtOrDefault(cell.row)?.ElementAtOrDefault(cell.col) ?? '#';

    private bool IsPlayable(KlotGridLoc cell) => At(cell) == '.' || char.IsLower(At(cell));

    private IEnumerable<BlockLevelData> BlocksOf(char letter) =>
        _blocks.Where(block => block.Letter == letter).Select(block => block.Data);

    private IEnumerable<GoalLevelData> GoalsOf(char letter) =>
        _goals.Where(goal => goal.Letter == letter).Select(goal => goal.Data);

    private HashSet<KlotGridLoc> PieceAt(KlotGridLoc start, List<KlotGridLoc> cells)
    {
        HashSet<KlotGridLoc> piece = [start];
        while (
            cells.FindAll(cell => At(cell) == At(start) && !piece.Contains(cell) && piece.Any(cell.IsNextTo))
                is [_, ..] more
        )
            piece.UnionWith(more);
        return piece;
    }

    private void AddBlock(char letter, HashSet<KlotGridLoc> cells)
    {
        var candidates =
            from shape in Enum.GetValues<BlockShapeTypes>()
            from rotation in Enum.GetValues<BlockRotationTypes>()
            from pivot in cells
            select new BlockLevelData
            {
                type = (int)shape,
                rotation = (byte)rotation,
                location = pivot,
                orderedColors = [ColorOf(letter)],
            };
        var block =
            candidates.FirstOrDefault(candidate => cells.SetEquals(candidate.GetCells()))
            ?? throw new ArgumentException($"The block '{letter}' has none of the nine shapes.");
        _blocks.Add((letter, block));
        Level.blocks.Add(block);
    }

    private void AddGoal(char letter, HashSet<KlotGridLoc> cells)
    {
        var candidates =
            from side in Enum.GetValues<BlockRotationTypes>()
            where cells.All(cell => IsPlayable(cell - side.Outward()))
            from center in cells
            select new GoalLevelData
            {
                size = (byte)cells.Count,
                rotation = (byte)side,
                location = center,
                color = ColorOf(letter),
            };
        var goal =
            candidates.FirstOrDefault(candidate => cells.SetEquals(candidate.GetCells()))
            ?? throw new ArgumentException($"The exit '{letter}' does not lie along the playable area.");
        _goals.Add((letter, goal));
        Level.goals.Add(goal);
    }
}
