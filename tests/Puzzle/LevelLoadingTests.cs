/*
 * Covers the way from stored level text to a board: which source a level number is served from,
 * how levels past the last one are replayed, and what happens when a level cannot be read or
 * played. The tests start from one small sample level, change it or the shipped configuration, and
 * then load by number. Changes to the configuration reach the game through Reload, which the
 * helpers Configure and SetText call at their end. Failures are judged by the returned level
 * number, where -1 is the default level, and by the error lines in the game's log.
 */
using static FenwaDrift.Game.Puzzle.BlockColorTypes;

namespace FenwaDrift.Tests.Puzzle;

public sealed class LevelLoadingTests : IDisposable
{
    /// <summary>
    /// The key is both the test name and the text that the error must contain; the action spoils a
    /// sample level in that one way. The indices and cells rely on the layout in Sample. Some
    /// values are picked for their arithmetic: two sides of int.MaxValue multiply to 1 when an int
    /// wraps round, and shape 256 would be 0 if cut to a byte. Where blocks 3 and 4 are added
    /// together, block 3 is an exact copy of block 0, and the message names block 4, which differs,
    /// and not the copy.
    /// </summary>
    private static readonly Dictionary<string, Action<LevelCreationData>> Faults = new()
    {
        ["each side must be"] = level => (level.grid.rows, level.grid.cols) = (int.MaxValue, int.MaxValue),
        ["cells instead of"] = level => level.grid.cellTypes.RemoveAt(0),
        ["no playable cell"] = level => level.grid.cellTypes = level.grid.cellTypes.ConvertAll(_ => (byte)0),
        ["no blocks"] = level => level.blocks.Clear(),
        ["no exits"] = level => level.goals.Clear(),
        ["unknown shape 256"] = level => level.blocks[0].type = 256,
        ["unknown rotation 4"] = level => level.blocks[0].rotation = 4,
        ["has no colour"] = level => level.blocks[0].orderedColors.Clear(),
        ["unknown colour -1"] = level => level.goals[0].addedColors.Add(-1),
        ["unknown obstacle 11"] = level => level.blocks[0].statusObstacle.Add(11),
        ["does not stand on playable cells"] = level => level.blocks[0].location = (int.MinValue, 1),
        ["exit 0 is 0 cells wide"] = level => level.goals[0].size = 0,
        ["platform 0 lies outside"] = level => level.grid.platformCellsLocToColorLookup[0].key = 99,
        ["join 0 lies outside"] = level => level.combines[0].locationAbove = (9, 9),
        ["box 0 lies outside"] = level => level.boxes[0].locations.Add((-1, 0)),
        ["blocks 0 and 3 share the cell (1, 1)"] = level =>
            level.blocks.Add(
                new()
                {
                    type = 1,
                    location = (1, 2),
                    rotation = 2,
                    orderedColors = [0],
                    statusObstacle = [9],
                }
            ),
        ["blocks 1 and 3 share the cell (1, 2)"] = level =>
            level.blocks.Add(new() { location = (1, 2), orderedColors = [0] }),
        ["blocks 0 and 4 share the cell"] = level =>
            level.blocks.AddRange(
                RecordJson.Read<BlockLevelData>(RecordJson.Write(level.blocks[0])),
                new() { location = level.blocks[0].location, orderedColors = [0] }
            ),
        ["exit 0 lies on the playable cell (2, 2)"] = level => level.goals[0].location = (2, 2),
        ["exit 0 does not border the board at (-1, -1)"] = level => level.goals[0].location = (-1, -1),
        ["exit 0 faces into the board at (0, 1)"] = level => level.goals[0].rotation = 2,
        ["exit 0 does not border the board at (0, 0)"] = level => level.goals[0].size = 3,
        ["block 1 is Pink, which no exit is"] = level => level.blocks[1].orderedColors = [(int)Pink],
        ["block 2 is Pink later, which no exit is"] = level => level.blocks[2].orderedColors.Add((int)Pink),
        ["block 1 is Blue, which no star exit is"] = level =>
            level.blocks[1].statusObstacle.Add((int)BlockObstacleStatusTypes.Star),
        ["exit 3 shares the cell (0, 2) with exit 1"] = level =>
            level.goals.Add(
                new()
                {
                    location = (0, 2),
                    size = 1,
                    color = (int)Red,
                }
            ),
        ["the timer is 0 s"] = level => level.timerDuration = 0,
        ["the timer is -1 s"] = level => level.timerDuration = -1,
        ["the timer is 2147483647 s"] = level => level.timerDuration = int.MaxValue,
    };

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case starts its own game
    /// and Dispose ends it.
    /// </summary>
    private readonly TestGame _game = TestGame.StartOnBoard(Sample());

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    private KlotLevelController Levels => _game.Board.Levels;

    private static ConfigController Config => Registry.ConfigController;

    /// <summary>
    /// The tests edit this object in place; Reload then hands the edited values to the game.
    /// </summary>
    private static ABTestingConfig Shipped => Config.ABTestingConfig;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void PastTheLastLevelEveryCycleReplaysTheLaterOnesShuffledRepaintedAndShorter()
    {
        // With 70 levels, the ten from 61 to 70 are replayed. Numbers 80 to 89 and 90 to 99 are
        // two whole cycles, so each holds those ten once, in an order of its own.
        Configure(maxLevel: 70, secondsReduction: 7);

        var second = Enumerable.Range(80, 10).Select(Load).ToList();
        var third = Enumerable.Range(90, 10).Select(Load).ToList();

        Assert.Equal(Enumerable.Range(61, 10), second.Select(level => level.levelNumber).Order());
        Assert.NotEqual(second.Select(level => level.levelNumber), third.Select(level => level.levelNumber));
        // Level 70 is still itself and keeps 120 s. 71 falls in the first cycle and loses 7 s, 80
        // in the second and loses 14 s. The largest number would go far below zero and stops at 40
        // s, a third of 120.
        Assert.Equal(
            [120, 113, 106, 40],
            new[] { 70, 71, 80, int.MaxValue }.Select(number => Load(number).timerDuration)
        );
        // Loading 83 again, after other numbers, must give the same level, order and colours: the
        // shuffle depends on the number and not on what was loaded before.
        Assert.Equal(RecordJson.Write(second[3]), RecordJson.Write(Load(83)));
        // The tuple is evaluated from left to right, so the second call answers after
        // GetLevelData(83) has looked the level up. It gives the full 120 s, where loading by
        // number gives a shortened countdown.
        Assert.Equal(
            (second[3].levelNumber, 120),
            (Levels.GetLevelData(83).levelNumber, Levels.GetLevelData().timerDuration)
        );

        // 80 lies in cycle 2, hence the argument 2. The counter of block 0 is among the repainted
        // values because for a screwed block it holds the colour of a screw; left as it was, it
        // would no longer match the rest of the board.
        var (level, red) = (second[0], (int)LevelEditorHelper.GetRandomColorDictionary(2)[Red]);
        Assert.NotEqual((int)Red, red);
        Assert.All(
            [
                level.blocks[0].orderedColors[0],
                level.blocks[0].counter,
                level.goals[0].color,
                level.grid.platformCellsLocToColorLookup[0].value,
            ],
            color => Assert.Equal(red, color)
        );
    }

    /// <summary>
    /// A cut of 50 is taken once per cycle: 120 - 100 = 20 for levels 80 and 81 and 120 - 150 = -30
    /// for 95, and both are raised to 40. The huge values are outside the accepted range and are
    /// logged as well, the negative one giving 120 and not a longer countdown.
    /// </summary>
    [Theory]
    [InlineData(100000, 40, true)]
    [InlineData(-100000, 120, true)]
    [InlineData(50, 40, false)]
    [InlineData(0, 120, false)]
    public void AReplayedCountdownNeverFallsBelowAThirdOfItsOwnNorGrows(int cut, int seconds, bool isLogged)
    {
        Configure(maxLevel: 70, secondsReduction: cut);

        Assert.All([80, 81, 95], number => Assert.Equal(seconds, Load(number).timerDuration));
        // Initializing builds the board, so this checks that the grid controller gets the same
        // countdown as the level record.
        Levels.LoadLevel(90, isInitialize: true);
        Assert.Equal(seconds, _game.Board.GridController.levelCreationData.timerDuration);

        // Several levels have been loaded by now, yet the bad setting is to be reported once.
        var logged = Errors().FindAll(error => error.Contains(LevelConfigKeys.SecondsReduction));
        Assert.Equal(isLogged ? 1 : 0, logged.Count);
        Assert.All(logged, error => Assert.Contains($"gives seconds_reduction_ab {cut}, which is outside", error));
    }

    [Fact]
    public void AFixBeatsATestLevelWhichBeatsTheDebugLevelAndNeitherLosesTime()
    {
        // With 61 as the last level, 65 comes round to 61 again. Its 11 s from the fix must stay
        // 11 although the cut is 7.
        Configure(maxLevel: 61, secondsReduction: 7);
        SetText(LevelConfigKeys.FixLevels, new LevelFixData { levelFixList = [Sample(61, seconds: 11)] });
        SetText(
            LevelConfigKeys.TestLevels,
            new LevelTestData { levelTestList = [Sample(61, seconds: 22), Sample(2, seconds: 33)] }
        );
        // Set to a level numbered 500 to show that the number asked for, here 3, is the one
        // reported. Levels 61 and 2 have a fix or a test level, so the debug level is left to
        // serve 3.
        KlotDebugSettings.CurrentLevelData = RecordJson.Write(Sample(500, seconds: 44));

        Assert.Equal([11, 11, 33, 44], new[] { 61, 65, 2, 3 }.Select(number => Load(number).timerDuration));
        Assert.Equal(3, Levels.GetLevelData(3).levelNumber);
    }

    [Fact]
    public void TrimmingLeavesOneBorderCellOnEverySideAndMovesEverythingAlong()
    {
        var level = new LevelSketch("######", "######", "#R####", "#rb.##", "######")
            .Join('r', 'b')
            .Box(1, (3, 3))
            .Platform(Red, (3, 3), (0, 0))
            .Level;
        // Index 18 is row 3, column 0 in a grid 6 wide. The unusual value 7 makes a playable cell
        // on the very edge, so trimming has to add a column on the left while it removes rows
        // above and a column on the right.
        level.grid.cellTypes[18] = 7;

        Assert.True(LevelEditorHelper.TrimTileLevelCreationData(level));

        // Everything moves up two rows and right one column: the box goes from (3, 3) to (1, 4).
        // The platform at (0, 0) would land at (-2, 1), outside the grid, and is dropped. The cell
        // of type 7 comes out as an ordinary playable one.
        var expected = new LevelSketch("##R###", "#.rb.#", "######")
            .Join('r', 'b')
            .Box(1, (1, 4))
            .Platform(Red, (1, 4));
        Assert.Equal(RecordJson.Write(expected.Level), RecordJson.Write(level));
    }

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void ABadLevelSaysWhatIsWrongAndGivesTheDefaultLevel(string fault)
    {
        var level = Sample();
        Faults[fault](level);
        // The spoiled level goes in as text, so it takes the whole way through reading, checking
        // and falling back.
        KlotDebugSettings.CurrentLevelData = RecordJson.Write(level);

        Assert.Equal(-1, Levels.LoadLevel(1, isInitialize: false));

        var error = Assert.Single(Errors());
        Assert.Contains(fault, error);
        Assert.EndsWith("Playing the default level instead of the debug level.", error);
        Assert.Equal(-1, _game.Board.GridController.levelCreationData.levelNumber);
    }

    /// <summary>
    /// These faults are refused in play by the test above but must be let through while a level is
    /// being edited. The names have to match keys of Faults, or the look-up throws.
    /// </summary>
    [Theory]
    [InlineData("no exits")]
    [InlineData("the timer is 0 s")]
    [InlineData("exit 0 lies on the playable cell (2, 2)")]
    [InlineData("exit 0 faces into the board at (0, 1)")]
    [InlineData("exit 0 does not border the board at (0, 0)")]
    [InlineData("blocks 1 and 3 share the cell (1, 2)")]
    [InlineData("block 1 is Pink, which no exit is")]
    [InlineData("exit 3 shares the cell (0, 2) with exit 1")]
    public void TheEditorStillOpensALevelThatIsOnlyUnfinished(string fault)
    {
        var level = Sample();
        Faults[fault](level);

        Assert.Null(LevelValidator.FindProblem(level, isUnfinished: true));
    }

    [Theory]
    [InlineData("block 5 is Yellow, which no exit is")]
    [InlineData("exit 3 shares the cell (2, 7) with exit 0")]
    public void AFixInWhichABlockCanNeverLeaveGivesWayToTheShippedLevel(string fault)
    {
        var shipped = RecordJson.Read<LevelCreationList>(Config.GetStringConfigDefaultValue(LevelConfigKeys.Group(1)));
        // Copied by writing and reading, so that spoiling the fix leaves the shipped level intact
        // for the comparison below.
        var fix = RecordJson.Read<LevelCreationData>(RecordJson.Write(shipped.levels[11]));
        if (fault.StartsWith("block"))
            fix.blocks[5].orderedColors = [(int)Yellow];
        else
            fix.goals.Add(
                RecordJson.Read<GoalLevelData>(RecordJson.Write(fix.goals[0]).Replace("\"color\":0", "\"color\":5"))
            );
        SetText(LevelConfigKeys.FixLevels, new LevelFixData { levelFixList = [fix] });
        // Counted after the configuration is reloaded, so that the lines checked below come from
        // loading the level.
        var errorsBefore = Errors().Count;

        Assert.Equal(12, Levels.LoadLevel(12, isInitialize: true));
        // The second load must give the same level without logging the error again.
        Levels.LoadLevel(12, isInitialize: true);

        Assert.Equal(RecordJson.Write(shipped.levels[11]), RecordJson.Write(Levels.GetLevelData()));
        Assert.Equal(
            [
                $"Level 12 cannot be played: {fault}. Playing the level in level_group_of_twenty_1_json instead of the level in level_fix_json.",
            ],
            Errors().Skip(errorsBefore)
        );
    }

    [Fact]
    public void ABlockNeedsAnExitForEachOfItsColoursUnlessItIsGray()
    {
        var level = Sample();
        // The blue block now needs pink and yellow exits after its own. They are found on two
        // different exits, among the added colours, so one exit need not take all the colours of a
        // block. The gray orange block has no exit at all and still passes.
        level.blocks[1].orderedColors.AddRange([(int)Pink, (int)Yellow]);
        level.goals[0].addedColors = [(int)Pink];
        level.goals[2].addedColors = [(int)Green, (int)Yellow];
        level.blocks.Add(
            new()
            {
                location = (2, 3),
                orderedColors = [(int)Orange],
                statusObstacle = [(int)BlockObstacleStatusTypes.Gray],
            }
        );

        Assert.Null(LevelValidator.FindProblem(level));
    }

    [Fact]
    public void AFixThatCannotBePlayedGivesWayToTheShippedLevelAndOneLineSaysWhy()
    {
        var broken = Sample(12);
        broken.goals[0].location = (2, 2);
        // One playable cell with no border round it and the exit at (0, 1), outside the grid. This
        // is mended and not refused: a border cell on every side makes the grid 3 wide and moves
        // the exit to (1, 2), as checked at the end.
        var borderless = new LevelSketch("rR").Level;
        (borderless.levelNumber, borderless.grid.cols, borderless.grid.cellTypes) = (13, 1, [1]);
        SetText(LevelConfigKeys.FixLevels, new LevelFixData { levelFixList = [broken, borderless] });
        var shipped = RecordJson.Read<LevelCreationList>(Config.GetStringConfigDefaultValue(LevelConfigKeys.Group(1)));
        var errorsBefore = Errors().Count;

        Assert.Equal(12, Levels.LoadLevel(12, isInitialize: false));

        Assert.Equal(RecordJson.Write(shipped.levels[11]), RecordJson.Write(Levels.GetLevelData()));
        Assert.Equal(
            [
                "Level 12 cannot be played: exit 0 lies on the playable cell (2, 2). "
                    + "Playing the level in level_group_of_twenty_1_json instead of the level in level_fix_json.",
            ],
            Errors().Skip(errorsBefore)
        );
        // Looking the level up by number falls back in the same way and must not log the reason a
        // second time.
        Assert.Equal(RecordJson.Write(shipped.levels[11]), RecordJson.Write(Levels.GetLevelData(12)));
        Assert.Single(Errors().Skip(errorsBefore));
        Assert.Equal(13, Levels.LoadLevel(13, isInitialize: false));
        Assert.Equal((3, (1, 2)), (Levels.GetLevelData().grid.cols, Levels.GetLevelData().goals[0].location));
    }

    [Fact]
    public void AGroupWithLevelsThatCannotBeReadKeepsTheOthersAndSaysOnceWhichFileAndWhy()
    {
        var lines = Config.GetStringConfigDefaultValue(LevelConfigKeys.Group(1)).Split('\n');
        lines[2] = lines[2].Replace("\"timerDuration\":90,", "\"timerDuration\":90.5,");
        lines[5] = System.Text.RegularExpressions.Regex.Replace(lines[5], "\"rows\":\\d+", "\"rows\":NaN");
        Shipped
            .DefaultStringVariantsConfigList.Single(variant => variant.VariantKey == LevelConfigKeys.Group(1))
            .DefaultValue = string.Join('\n', lines);
        Reload();
        var errorsBefore = Errors().Count;

        // Repeated to show that the file is reported once and not at each load. Level 12 stays in
        // its place although two levels before it are lost, because an unreadable level leaves an
        // empty slot; level 2 therefore fails with a grid of 0 x 0.
        for (var time = 0; time < 3; time++)
        {
            Assert.Equal(12, Levels.LoadLevel(12, isInitialize: false));
            Assert.Equal(-1, Levels.LoadLevel(2, isInitialize: false));
            Assert.Equal(5, Levels.GetLevelData(5).levelNumber);
        }

        var errors = Errors().Skip(errorsBefore).ToList();
        Assert.Equal(
            "group-01.json cannot be read whole: The JSON value could not be converted to System.Int32 "
                + "(line 3, $.levels[1].timerDuration); levels 2, 5 cannot be read, and the 18 others are kept.",
            errors[0]
        );
        // One line for the file and one for level 2. Looking up level 5 without loading it adds
        // none.
        Assert.Equal(2, errors.Count);
        Assert.StartsWith("Level 2 cannot be played: the grid is 0 x 0", errors[1]);
    }

    [Fact]
    public void WhateverNumberInALevelIsGarbledABoardComesUpAndCanBePlayed()
    {
        // A fixed seed gives the same 600 garbled levels on every run, so a failure can be
        // repeated.
        var (text, random) = (RecordJson.Write(Sample()), new SeededRandom(5));
        var numbers = System.Text.RegularExpressions.Regex.Matches(text, @"\d+");
        string[] values = ["-2147483648", "-1", "0", "1", "2", "3", "8", "9", "2147483647", "1e99", "null"];

        for (var attempt = 0; attempt < 600; attempt++)
        {
            var garbled = text;
            // Replaced from the back, because a value of another length shifts the text behind it
            // and would spoil the index of a later match. Distinct covers the case where both
            // picks are the same number.
            foreach (
                var number in new[] { random.Pick(numbers), random.Pick(numbers) }
                    .Distinct()
                    .OrderByDescending(match => match.Index)
            )
                garbled = garbled.Remove(number.Index, number.Length).Insert(number.Index, random.Pick(values));
            KlotDebugSettings.CurrentLevelData = garbled;
            Levels.LoadLevel(1, isInitialize: true);
            _game.Board.Placement.PassToNextGridStateWithoutGateFailCheck();
            _game.DragAlong([(1, 2), (2, 3)], cellsPerSecond: 100);
            // A level that is refused is replaced by the default one, so there are blocks on the
            // board whichever way the attempt goes.
            Assert.NotEmpty(_game.Board.Visuals.GetBlockControllers());
        }
    }

    [Fact]
    public void WithNoUsableLevelTextAtAllThereIsStillALevelToWin()
    {
        // The group holds level 1 alone, so 2 lies past its end and the other two numbers lie
        // below its start. The stored default level is empty as well, so the level that comes up
        // cannot be taken from either text.
        SetText(LevelConfigKeys.Group(1), new LevelCreationList { levels = [Sample()] });
        SetText(LevelConfigKeys.DefaultLevel, new LevelCreationData());

        Assert.All([2, 0, int.MinValue], number => Assert.Equal(-1, Levels.LoadLevel(number, isInitialize: true)));
        // One drag has to empty the board, which shows that this last resort can be won and not
        // just loaded.
        _game.Drag((2, 1), (0, 1));

        Assert.Empty(_game.Board.Placement.Blocks);
    }

    [Fact]
    public void AStoredLevelTakesItsSlotAndRaisesTheLevelCount()
    {
        var config = new ABTestingConfig
        {
            DefaultIntVariantsConfigList = [new() { VariantKey = LevelConfigKeys.MaxLevelCount }],
        };

        LevelEditorHelper.PlaceData(Sample(27), config, onlyForCurrentLevel: true);
        LevelEditorHelper.PlaceData(Sample(22), config, onlyForCurrentLevel: false);

        // Group 2 begins at level 21, so level 27 sits at index 6. The group is filled up to 20
        // slots, and GetAllLevels passes over those without a stored level.
        var group = RecordJson.Read<LevelCreationList>(LevelEditorHelper.GetLevelGroupData(2, config)).levels;
        Assert.Equal((20, 27), (group.Count, group[6].levelNumber));
        Assert.Equal([22, 27], LevelEditorHelper.GetAllLevels(config).Select(level => level.levelNumber));
        // 22 was stored after 27, so storing a lower level must not bring the count down.
        Assert.Equal(27, config.DefaultIntVariantsConfigList[0].DefaultValue);
        Assert.Contains(_game.Log, entry => entry.Message == "In AB, Couldn't find level_group_of_twenty_1_json");
    }

    private static LevelCreationData Sample(int number = 1, int seconds = 120)
    {
        // Blocks and exits are numbered red 0, blue 1, green 2, with the blocks at (1, 1) to (1,
        // 3) and the exits above them at (0, 1) to (0, 3). Faults and several tests use these
        // indices and cells, so a change here must be carried over to them.
        var level = new LevelSketch("#RBG#", "#rbg#", "#...#", "#####")
            .Screws('r', Red)
            .Join('b', 'g', 1)
            .Box(1, (2, 1))
            .Platform(Red, (2, 2))
            .Level;
        (level.levelNumber, level.timerDuration) = (number, seconds);
        return level;
    }

    private static void Configure(int maxLevel, int secondsReduction)
    {
        // Storing a level can raise the level count, so the wanted count is written afterwards.
        foreach (var number in Enumerable.Range(1, maxLevel))
            LevelEditorHelper.PlaceData(Sample(number), Shipped, onlyForCurrentLevel: true);
        foreach (
            var (key, value) in new[]
            {
                (LevelConfigKeys.MaxLevelCount, maxLevel),
                (LevelConfigKeys.SecondsReduction, secondsReduction),
            }
        )
            Shipped.DefaultIntVariantsConfigList.Single(variant => variant.VariantKey == key).DefaultValue = value;
        Reload();
    }

    private static void SetText(string key, object record)
    {
        // Single throws when the key is missing or listed twice, so a misspelt key fails here and
        // does not pass unnoticed.
        Shipped.DefaultStringVariantsConfigList.Single(variant => variant.VariantKey == key).DefaultValue =
            RecordJson.Write(record);
        Reload();
    }

    private static void Reload()
    {
        // The order matters: the saved configuration is deleted and the new defaults are set
        // before Init reads them, so that Init does not start from values of an earlier load.
        Stage.Settings.DeleteKey("ab-testing-config");
        Service<IRemoteConfig>().SetDefaults(Shipped.ToRemoteDefaults(), _ => { });
        Registry.ConfigController.Init();
    }

    /// <summary>
    /// Covers the log since the game started, so a test that needs the later lines alone notes the
    /// count first and skips that many.
    /// </summary>
    private List<string> Errors() =>
        _game.Log.FindAll(entry => entry.Severity == LogSeverity.Error).ConvertAll(entry => entry.Message);

    private LevelCreationData Load(int number)
    {
        // Loads without building the board. GetLevelData then returns the level just loaded, with
        // its countdown already shortened where that applies.
        Levels.LoadLevel(number, isInitialize: false);
        return Levels.GetLevelData();
    }
}
