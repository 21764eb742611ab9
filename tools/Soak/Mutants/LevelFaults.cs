namespace FenwaDrift.Tools.Soak;

/// <summary>Spoils a level in one of the ways that keep its text well formed and its numbers in range.</summary>
public sealed class LevelFaults(Trial trial)
{
    private static readonly int[] Timers = [0, -1, -90, int.MinValue, LevelValidator.MaxTimerSeconds + 1, int.MaxValue];

    public LevelCreationData Spoil(LevelCreationData shipped)
    {
        trial.Count("levels spoiled");
        var level = RecordJson.Read<LevelCreationData>(RecordJson.Write(shipped));
        var exit = trial.Random.Range(0, level.goals.Count);
        var goal = level.goals[exit];
        var cell = trial.Random.Pick(trial.Random.Pick(level.blocks).GetCells());
        var (rows, cols) = (level.grid.rows, level.grid.cols);
        trial.OneOf<Action>(
            () => Move(cell),
            () => Move(trial.OneOf<KlotGridLoc>((-1, -1), (0, 0), (0, cols - 1), (rows - 1, 0), (rows, cols))),
            () =>
            {
                trial.Note($"turn exit {exit} to face the other way");
                goal.rotation = (byte)((goal.rotation + 2) % 4);
            },
            () =>
            {
                trial.Note($"put a second block on the cell {cell}");
                level.blocks.Add(new() { location = cell, orderedColors = [trial.Random.Range(0, 10)] });
            },
            () =>
            {
                level.timerDuration = trial.Random.Pick(Timers);
                trial.Note($"set the timer to {level.timerDuration}");
            }
        )();
        return level;

        void Move(KlotGridLoc to)
        {
            trial.Note($"move exit {exit} to {to}");
            goal.location = to;
        }
    }
}
