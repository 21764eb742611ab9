/*
 * Copies a shipped level, applies exactly one fault to the copy and returns it. Spoil first draws
 * an exit and a cell that some block covers, and the faults, with the local functions Recolor and
 * Move, share these. MutantTrials takes the result to be unwinnable and throws if it is played in
 * place of the shipped level, so a new fault must leave no way to win.
 */
namespace FenwaDrift.Tools.Soak;

/// <summary>Spoils a level in one of the ways that keep its text well formed and its numbers in range.</summary>
public sealed class LevelFaults(Trial trial)
{
    private static readonly int[] Timers = [0, -1, -90, int.MinValue, LevelValidator.MaxTimerSeconds + 1, int.MaxValue];

    public LevelCreationData Spoil(LevelCreationData shipped)
    {
        trial.Count("levels spoiled");
        // Writing and reading back gives a separate copy; the caller still compares the board with
        // the shipped level afterwards.
        var level = RecordJson.Read<LevelCreationData>(RecordJson.Write(shipped));
        var exit = trial.Random.Range(0, level.goals.Count);
        var goal = level.goals[exit];
        var cell = trial.Random.Pick(trial.Random.Pick(level.blocks).GetCells());
        var (rows, cols) = (level.grid.rows, level.grid.cols);
        // Only the chosen delegate runs, through the call at the end, so the draws and notes
        // inside the others never happen.
        trial.OneOf<Action>(
            () => Move(cell),
            () => Move(trial.OneOf<KlotGridLoc>((-1, -1), (0, 0), (0, cols - 1), (rows - 1, 0), (rows, cols))),
            () =>
            {
                trial.Note($"turn exit {exit} to face the other way");
                // Two quarter turns, modulo 4: 1 becomes 3, and 3 becomes 1.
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
            },
            () =>
            {
                trial.Note($"put a copy of exit {exit} in another colour on its cells");
                var copy = RecordJson.Read<GoalLevelData>(RecordJson.Write(goal));
                (copy.color, copy.addedColors) = ((goal.color + 1) % BlockColors.All.Count, []);
                level.goals.Add(copy);
            },
            Recolor
        )();
        return level;

        // Adds a colour that no exit has to a block's queue; with every colour taken by exits, moves the exit instead.
        void Recolor()
        {
            var block = trial.Random.Pick(level.blocks);
            var free = Enumerable
                .Range(0, BlockColors.All.Count)
                .Where(color => !level.goals.Exists(goal => goal.color == color || goal.addedColors.Contains(color)))
                .ToList();
            // Without a free colour there is nothing to pick from, so the exit goes onto a block's
            // cell instead.
            if (free.Count == 0)
            {
                Move(cell);
                return;
            }
            block.statusObstacle.RemoveAll(status => status == (int)BlockObstacleStatusTypes.Gray);
            block.orderedColors.Add(trial.Random.Pick(free));
            trial.Note($"give block {level.blocks.IndexOf(block)} the colour {block.orderedColors[^1]} last");
        }

        void Move(KlotGridLoc to)
        {
            trial.Note($"move exit {exit} to {to}");
            goal.location = to;
        }
    }
}
