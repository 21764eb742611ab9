namespace FenwaDrift.Tools.Levels;

/// <summary>A level as it ships, with the drags that win it.</summary>
public sealed record SolvedLevel(LevelCreationData Level, IReadOnlyList<Drag> Drags)
{
    public int Number => Level.levelNumber;

    /// <summary>The drags as moves of the search, checked against its rules.</summary>
    public Solution Follow() => DragRoutes.Follow(Level.ToLayout(), Drags);
}

/// <summary>The game's levels and the default level, and their files.</summary>
public sealed record LevelSet(SolvedLevel Default, IReadOnlyList<SolvedLevel> Levels)
{
    public const int Count = 280;

    private const string DefaultFile = "levels/default.json";

    public SolvedLevel this[int number] =>
        number == LevelCreationData.DefaultLevelNumber ? Default : Levels[number - 1];

    /// <summary>The set that this build of the game ships.</summary>
    public static LevelSet Shipped()
    {
        var solutions = Sources.ReadSolutions();
        SolvedLevel Solved(LevelCreationData level) => new(level, solutions[level.levelNumber]);
        var levels = Enumerable
            .Range(1, LevelCreationList.GroupOf(Count))
            .SelectMany(group => Assets.ReadRecord<LevelCreationList>(ShippedConfig.LevelGroupFile(group)).levels);
        return new(Solved(Assets.ReadRecord<LevelCreationData>(DefaultFile)), [.. levels.Select(Solved)]);
    }

    /// <summary>Writes the game's level files, one level to a line, and the tool's solutions into a working copy.</summary>
    public void Write(string repository)
    {
        var assets = Path.Combine(repository, "assets");
        File.WriteAllText(Path.Combine(assets, DefaultFile), RecordJson.Write(Default.Level) + "\n");
        foreach (var group in Levels.GroupBy(solved => LevelCreationList.GroupOf(solved.Number)))
        {
            var list = new LevelCreationList { levels = [.. group.Select(solved => solved.Level)] };
            File.WriteAllText(Path.Combine(assets, ShippedConfig.LevelGroupFile(group.Key)), list.ToFileText());
        }

        var solutions = Levels.Prepend(Default).Select(solved => $"{solved.Number} {string.Join(' ', solved.Drags)}\n");
        File.WriteAllText(
            Path.Combine(repository, "tools", "Levels", "Sources", Sources.SolutionsFile),
            "// Written by 'levels generate': a level's number, then its drags as row,column,steps.\n"
                + string.Concat(solutions)
        );
    }
}
