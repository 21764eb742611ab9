/*
 * Measures the shipped levels as a whole: their validity, how obstacles are introduced, how
 * crowded and varied the boards are, how effort rises and how much time is given. Each level's
 * stored solution is followed once, into a list that the tests share and only read. Most checks
 * are about the list, as a share of levels or a distance between them, so changing one level can
 * fail a test that does not name it. The last test makes some levels again from the seed and
 * compares them with the shipped ones.
 */
using FenwaDrift.Tools.Levels;

namespace FenwaDrift.Tests.Levels;

/// <summary>Holds the shipped files to what docs/levels.md says of them.</summary>
public sealed class ShippedLevelsTests
{
    private static readonly LevelSet Set = LevelSet.Shipped();

    /// <summary>
    /// Pairs each level with the Solution got by following its drags. The list is in level order,
    /// so level n is at index n - 1.
    /// </summary>
    private static readonly List<Measured> All = [.. Set.Levels.Select(level => new Measured(level, level.Follow()))];

    /// <summary>
    /// Index 9 is level 10, so the nine opening levels are left out.
    /// </summary>
    private static readonly List<Measured> FromTen = All[9..];

    /// <summary>
    /// The level at which each obstacle is first seen. A level moved here needs its boards moved as
    /// well, since the tutorial board may hold no other obstacle.
    /// </summary>
    public static TheoryData<Obstacle, int> Introductions =>
        new()
        {
            { Obstacle.Arrow, GameConstants.TOKEN_FTUE_ARROW_BLOCK_UNLOCK_LEVEL },
            { Obstacle.ColorQueue, GameConstants.TOKEN_FTUE_DOUBLE_COLOR_BLOCK_UNLOCK_LEVEL },
            { Obstacle.Ice, GameConstants.TOKEN_FTUE_ICE_BLOCK_UNLOCK_LEVEL },
            { Obstacle.Star, GameConstants.TOKEN_FTUE_STAR_BLOCK_UNLOCK_LEVEL },
            { Obstacle.Lock, GameConstants.TOKEN_FTUE_CHAIN_BLOCK_UNLOCK_LEVEL },
            { Obstacle.Join, GameConstants.TOKEN_FTUE_COMBINE_BLOCK_UNLOCK_LEVEL },
            { Obstacle.GatedExit, GameConstants.TOKEN_FTUE_DOOR_EXIT_UNLOCK_LEVEL },
            { Obstacle.Bomb, GameConstants.TOKEN_FTUE_TNT_BLOCK_UNLOCK_LEVEL },
            { Obstacle.Screws, GameConstants.TOKEN_FTUE_SCREWS_BLOCK_UNLOCK_LEVEL },
            { Obstacle.MultiColorExit, 105 },
            { Obstacle.Platform, GameConstants.TOKEN_FTUE_PLATFORM_UNLOCK_LEVEL },
            { Obstacle.IcyExit, GameConstants.TOKEN_FTUE_ICE_EXIT_UNLOCK_LEVEL },
            { Obstacle.JumpingGate, GameConstants.TOKEN_FTUE_JUMPING_DOOR_EXIT_UNLOCK_LEVEL },
            { Obstacle.Box, GameConstants.TOKEN_FTUE_BOX_BLOCK_UNLOCK_LEVEL },
            { Obstacle.Gray, GameConstants.TOKEN_FTUE_GRAY_BLOCK_UNLOCK_LEVEL },
        };

    [Fact]
    public void EveryLevelIsNumberedInOrderValidAndTrimmed()
    {
        Assert.Equal(Enumerable.Range(1, 280), All.Select(level => level.Number));
        Assert.All(
            Set.Levels.Append(Set.Default).Select(solved => solved.Level),
            level =>
            {
                Assert.Null(LevelValidator.FindProblem(level));
                // Trimming changes the object it is given, so it works on a copy made through
                // JSON. A level that is already trimmed gives the same text before and after.
                var trimmed = RecordJson.Read<LevelCreationData>(RecordJson.Write(level));
                LevelEditorHelper.TrimTileLevelCreationData(trimmed);
                Assert.Equal(RecordJson.Write(level), RecordJson.Write(trimmed));
            }
        );
    }

    [Theory]
    [MemberData(nameof(Introductions))]
    public void AnObstacleIsTaughtAloneAtItsLevelAndKeepsComingBack(Obstacle kind, int tutorial)
    {
        var seen = All.Where(level => level.Layout.Has(kind)).Select(level => level.Number).ToList();

        Assert.Equal([tutorial, tutorial + 1], seen[..2]);
        Assert.Equal([kind], All[tutorial - 1].Layout.Obstacles);
        Assert.InRange(All[tutorial - 1].Layout.Pieces.Length, 2, 7);
        // Pairs each appearance with the next one and the last with the level count. An obstacle
        // last seen at 270 leaves a gap of 10, and one seen at 280 a gap of 0, which is why 0 is
        // allowed.
        Assert.All(seen.Zip(seen.Skip(1).Append(LevelSet.Count)), gap => Assert.InRange(gap.Second - gap.First, 0, 12));
    }

    [Fact]
    public void ObstaclesMixLaterOnAndAlwaysChangeTheOrderOfPlay()
    {
        // Levels made by hand are exempt from the mixing rule, but not from the check below that
        // each obstacle shapes the solution.
        var later = All.Where(level => level.Number > 100 && !Sources.HandMade.ContainsKey(level.Number));

        Assert.All(later, level => Assert.InRange(level.Layout.Obstacles.Count(), 2, 4));
        Assert.All(
            All,
            level => Assert.All(level.Layout.Obstacles, kind => Assert.True(level.Solution.IsShapedBy(kind)))
        );
    }

    [Fact]
    public void BoardsAreCrowdedAndNeedMovesAsideEvenWithoutTheirObstacles()
    {
        // Lets the solver use one move aside fewer than is claimed: to show that 3 are needed it
        // searches with 2. Running out of budget proves less, so it fails the check instead of
        // passing it.
        static bool Needs(Measured level, int aside) =>
            Solver.Solve(new(level.Layout.Bare), aside - 1, LevelMaker.ThoroughBudget).AsideNeeded >= aside;

        Assert.InRange(Share(FromTen, level => level.Layout.Coverage is >= 0.6 and <= 0.9), 0.9, 1);
        Assert.InRange(Share(FromTen, level => Needs(level, 1)), 0.8, 1);
        Assert.All(
            All.Where(level => level.Difficulty > 1),
            level => Assert.True(Needs(level, level.Difficulty == 2 ? 3 : 5))
        );
    }

    [Fact]
    public void BoardsAreVariedAndNoneRepeatsAnother()
    {
        var floors = All.Select(level => level.Layout.Floor).ToList();
        var pieces = All.SelectMany(level => level.Layout.Pieces).ToList();

        // Compares the floors alone, mirrored ones counting as the same, and asks for at least 80
        // different ones.
        Assert.InRange(All.DistinctBy(level => Pattern(level.Layout, [level.Layout.Floor])).Count(), 80, All.Count);
        Assert.InRange(Share(floors, floor => Symmetry.Of(floor, false, true).Image(floor) == floor), 0.8, 1);
        Assert.Equal((20, 88), (floors.Min(floor => floor.Count), floors.Max(floor => floor.Count)));
        Assert.Equal(9, pieces.DistinctBy(piece => piece.Footprint.Shape).Count());
        Assert.Equal(10, pieces.DistinctBy(piece => piece.Color).Count());
        Assert.InRange(Share(pieces, piece => piece.Footprint.Shape == BlockShapeTypes.Dot), 0, 0.05);
        // Pieces are compared by their cells only, so a board that differs just in colors or
        // obstacles counts as a repeat.
        Assert.Distinct(
            All.Select(level =>
                Pattern(level.Layout, [level.Layout.Floor, .. level.Layout.Pieces.Select(piece => piece.Cells)])
            )
        );
    }

    [Fact]
    public void EffortRisesInWavesAndDifficultyFollowsIt()
    {
        var peaks = All.FindAll(level => level.Difficulty > 1);
        // Four runs of 70 levels each, whose average number of moves may not fall from one run to
        // the next.
        var moves = All.Chunk(70).Select(run => run.Average(level => level.Solution.Moves.Count)).ToList();

        Assert.All(All, level => Assert.Equal(Grading.DifficultyOf(level.Solution), level.Difficulty));
        Assert.InRange(Share(All, level => level.Difficulty == 2), 0.18, 0.22);
        Assert.InRange(Share(All, level => level.Difficulty == 3), 0.07, 0.095);
        Assert.Equal(10, peaks[0].Number);
        // A level number used as an index gives the level after it, so each peak is followed by an
        // easy level. It also means that the last level cannot be a peak.
        Assert.All(peaks, peak => Assert.InRange(All[peak.Number].Solution.Aside, 0, 1));
        Assert.Equal(moves.Order(), moves);
    }

    [Fact]
    public void TimersAndFusesLeaveTimeToThink() =>
        Assert.All(
            All,
            level =>
            {
                var (timer, drags) = (level.Solved.Level.timerDuration, level.Solved.Drags);
                // Together the first two conditions make 70 s the shortest timer.
                Assert.True(
                    timer > 60 && timer % 10 == 0 && timer >= 3 * Hand.SecondsFor(drags),
                    $"A timer of {timer} s"
                );
                foreach (
                    var (index, bomb) in level
                        .Layout.Pieces.Index()
                        .Where(piece => piece.Item.StatusKind == Obstacle.Bomb)
                )
                {
                    // Time by hand for the drags up to the bomb's removal. The fuse must allow
                    // twice that, yet run out before the timer does.
                    var needed = Hand.SecondsFor(drags.Take(level.Solution.MovesToRemove(index).Count));
                    Assert.InRange(bomb.Counter, 2 * needed, timer - 1);
                }
            }
        );

    [Fact]
    public void TheToolMakesTheShippedLevelsAgain()
    {
        var generator = new Generator(Generator.ShippedSeed);
        Assert.All(
            [.. Sources.HandMade.Keys, 11, 65, 170],
            number =>
            {
                var made = generator.Make(number);
                Assert.Equal(RecordJson.Write(Set[number].Level), RecordJson.Write(made.Level));
                Assert.Equal(Set[number].Drags, made.Drags);
            }
        );
    }

    /// <summary>
    /// The cast keeps the division from rounding down to 0. The list must not be empty, as 0 / 0.0
    /// is not a number.
    /// </summary>
    private static double Share<T>(List<T> items, Func<T, bool> test) => items.Count(test) / (double)items.Count;

    /// <summary>A text for some shapes on a board that stays the same when the board is mirrored or turned round.</summary>
    private static string Pattern(Layout layout, CellSet[] shapes) =>
        new[] { (false, false), (false, true), (true, false), (true, true) }
            .Select(flips => Symmetry.Of(layout.Floor, flips.Item1, flips.Item2))
            .Select(symmetry => string.Join('|', shapes.Select(cells => symmetry.Image(cells).ToString()).Order()))
            .Min()!;

    private sealed record Measured(SolvedLevel Solved, Solution Solution)
    {
        public int Number => Solved.Number;
        public int Difficulty => Solved.Level.difficulty;
        public Layout Layout => Solution.Layout;

        /// <summary>
        /// Names the level in the message when an assertion over the list fails.
        /// </summary>
        public override string ToString() => $"Level {Number}";
    }
}
