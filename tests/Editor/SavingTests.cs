/*
 * Drives the level editor through key presses and cell clicks on a test game, then checks what a
 * save or a kept draft leaves behind. Tests of stored levels read the group file on the test
 * device, or ask a new KlotLevelController, so that the level still open in the editor cannot
 * answer for the stored one. Where a group file must be odd before the game opens it, the test
 * writes it into a TestDevice first and hands that device to StartInEditor. Cells are given as row
 * and column, both counted from 0.
 */
namespace FenwaDrift.Tests.Editor;

public class SavingTests
{
    /// <summary>
    /// Three rows of four cells with two cells that are not walls, (1, 1) and (1, 2). It has one
    /// block and one exit, the exit at (0, 1), and later checks count on these numbers.
    /// </summary>
    private static LevelSketch Corridor => new("#R##", "#r.#", "####");

    [Fact]
    public void ALevelIsDrawnFromNothingMirroredSavedAndWonAfterARestart()
    {
        using var game = TestGame.StartInEditor(levelId: 281);
        game.Press(Key.C);
        game.ClickCells((3, 2), (3, 3), (3, 4));
        game.Press(Key.C);
        game.ClickCells((3, 2));
        game.Press(Key.D);
        game.Dial(-3, Key.Digit1);
        game.ClickCells((3, 5));
        game.Press(Key.M);

        game.Press(Key.Control, Key.S);
        Assert.Contains("Saved As Level 281", game.Texts);
        Assert.Equal(281, new KlotLevelController().GetLevelData(281).levelNumber);

        // The restart makes the level come from what was stored. The drawing used row 3 with its
        // far end at column 5, while the drag runs left along row 1 to column 0, so it can win
        // only on the mirrored level as it was stored.
        game.Restart();
        Assert.Equal(300, game.EnterLevel().CountdownSeconds);
        game.Drag((1, 3), (1, 0));
        game.WaitFor<LevelSuccessPage>();
    }

    /// <summary>
    /// Compares the saved group file with the shipped one line by line, then starts without the
    /// maker's options and expects the shipped level again.
    /// </summary>
    [Fact]
    public void SavingChangesOneLineOfTheGroupsFileAndOnlyForMakers()
    {
        using var game = TestGame.StartInEditor(Corridor, levelId: 22);

        game.Press(Key.Control, Key.S);

        var (shipped, saved) = (
            File.ReadAllLines(Assets.PathOf("levels/group-02.json")),
            File.ReadAllLines(GroupFile(game, 2))
        );
        // The file holds one level a line after an opening line, and a group has 20 levels, so
        // level 22, the second of group 2, is at index 2. The comma belongs to the file's list and
        // not to the record, so it is added by hand.
        shipped[2] = RecordJson.Write(game.EditedLevel) + ",";
        Assert.Equal(shipped, saved);
        Assert.False(GhostPieceService.HasGhostStatic);

        // With default options the saved Corridor must not be used. It has a single block, so more
        // than one block on the board shows that the shipped level was played.
        game.Device.Options = new();
        game.Restart();
        Assert.True(game.EnterLevel().Board.Placement.Blocks.Count > 1);
    }

    /// <summary>
    /// Every trouble must end in a message on screen, no log entry of a save, no file or temporary
    /// file left behind, and the drawn level still in the editor.
    /// </summary>
    [Theory]
    [InlineData("empty", "Not saved: the level has no playable cell")]
    [InlineData("level 0", "Not saved: a level's number must be 1 to 9980")]
    [InlineData("damaged", "Not saved: group-01.json cannot be read whole: ")]
    [InlineData("unwritable", "Not saved: group-01.json cannot be written")]
    [InlineData("group is a folder", "Not saved: group-01.json cannot be written")]
    public void ASaveThatFailsSaysSoAndKeepsTheBoard(string trouble, string message)
    {
        using var game = TestGame.StartInEditor(Corridor);
        switch (trouble)
        {
            case "empty":
                game.SweepCells((1, 1), (1, 2));
                game.Press(Key.Delete);
                game.Press(Key.Delete);
                break;
            case "level 0":
                Registry.UserController.SetCurrentLevelId(0);
                break;
            case "damaged":
                // This JSON breaks off inside its list. The text does not end up at the path of
                // GroupFile, as the check below expects no file there in this case too.
                LevelEditorHelper.SetLevelGroupData(1, "{\"levels\":[", ShippedConfig.Current, CreateNew: false);
                break;
            case "unwritable":
                // A plain file takes the name of the folder that group files go in, so neither the
                // folder nor a file in it can be made.
                File.WriteAllText(Path.Combine(game.Device.DataFolder, "levels"), "");
                break;
            default:
                // A folder with the group file's own name blocks the write. File.Exists is false
                // for a folder, so the check below still holds.
                Directory.CreateDirectory(GroupFile(game, 1));
                break;
        }

        game.Press(Key.Control, Key.S);

        // Only the start is compared, since the message for a damaged group goes on with the
        // reader's own reason.
        Assert.Contains(game.Texts, text => text.StartsWith(message));
        Assert.DoesNotContain(game.Log, entry => entry.Message.StartsWith("Saved"));
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains(game.Device.DataFolder));
        Assert.False(File.Exists(GroupFile(game, 1)) || File.Exists(GroupFile(game, 1) + ".tmp"));
        // The 12 cells are the 3 rows of 4 in Corridor, still there after the failed save.
        Assert.Equal(12, game.EditedLevel.grid.cellTypes.Count);
    }

    /// <summary>
    /// Each case damages level 3 in one way: a value that is no JSON, a bad byte inside a property
    /// name, and a bad byte before a value. In the second the level can still be read, so no level
    /// is reported lost. In the third the byte 0xEB is first read as U+FFFD, whose UTF-8 form
    /// begins with 0xEF, and that is the byte the JSON reader then complains of.
    /// </summary>
    [Theory]
    [InlineData(
        "\"timerDuration\":90",
        "\"timerDuration\":NaN",
        "'N' is an invalid start of a value (line 4, $.levels[2].timerDuration); "
            + "level 3 cannot be read, and the 19 others are kept"
    )]
    [InlineData(
        "\"difficulty\"",
        "\"diffic\xEBulty\"",
        "it holds bytes that are not UTF-8, which read as U+FFFD (line 4)"
    )]
    [InlineData(
        "\"timerDuration\":",
        "\"timerDuration\":\xEB",
        "it holds bytes that are not UTF-8, which read as U+FFFD (line 4); '0xEF' is an invalid start of a value (line 4, "
            + "$.levels[2].timerDuration); level 3 cannot be read, and the 19 others are kept"
    )]
    public void AMakersFileThatCannotBeReadWholeStillOpensItsLevelsSaysWhichFileAndWhyAndIsKeptAsItWas(
        string text,
        string latin1,
        string problem
    )
    {
        var device = new TestDevice();
        var lines = File.ReadAllLines(Assets.PathOf("levels/group-01.json"));
        lines[3] = lines[3].Replace(text, latin1);
        // Latin-1 turns \xEB into the single byte 0xEB, which UTF-8 would have written as two good
        // bytes.
        var bytes = System.Text.Encoding.Latin1.GetBytes(string.Join("\n", lines) + "\n");
        Directory.CreateDirectory(Path.GetDirectoryName(GroupFile(device, 1))!);
        File.WriteAllBytes(GroupFile(device, 1), bytes);
        var damage = $"group-01.json cannot be read whole: {problem}";

        // Opens level 12 rather than the damaged level 3, to show that the rest of the group stays
        // usable.
        using var game = TestGame.StartInEditor(levelId: 12, device: device);
        game.Step(2);

        Assert.Equal(
            RecordJson.Write(new KlotLevelController().GetLevelData(12).blocks),
            RecordJson.Write(game.EditedLevel.blocks)
        );
        Assert.Contains(damage, game.Texts);
        Assert.Single(game.Log, entry => entry.Message == damage + ".");
        game.Press(Key.Control, Key.S);
        Assert.Contains($"Not saved: {damage}", game.Texts);
        // The refused save must leave the file the same to the byte, or the maker would lose what
        // could still be mended by hand.
        Assert.Equal(bytes, File.ReadAllBytes(GroupFile(device, 1)));
    }

    /// <summary>
    /// Adds two exits that the board cannot show to a stored level and expects both to be dropped
    /// on opening, named in a message, and absent from the next save.
    /// </summary>
    [Fact]
    public void AnExitThatTheBoardCannotHoldIsTakenOffWithAWordSoThatTheLevelCanBeSavedPlayable()
    {
        var device = new TestDevice();
        var lines = File.ReadAllLines(Assets.PathOf("levels/group-01.json"));
        // The comma after the record is part of the list around it and must go before the line can
        // be read alone.
        var level = RecordJson.Read<LevelCreationData>(lines[12].TrimEnd(','));
        // Writing and reading back makes a separate copy, so that moving the new exit does not
        // move exit 2 as well. The level has exits 0 to 2, so the copies become exits 3 and 4, the
        // numbers in the message.
        level.goals.Add(RecordJson.Read<GoalLevelData>(RecordJson.Write(level.goals[2])));
        level.goals[^1].location = (5, 4);
        level.goals.Add(RecordJson.Read<GoalLevelData>(RecordJson.Write(level.goals[0])));
        lines[12] = RecordJson.Write(level) + ",";
        Directory.CreateDirectory(Path.GetDirectoryName(GroupFile(device, 1))!);
        File.WriteAllLines(GroupFile(device, 1), lines);

        using var game = TestGame.StartInEditor(levelId: 12, device: device);
        game.Step(2);

        Assert.Contains(
            "Taken off, as the board cannot show them: exit 3 lies on the playable cell (5, 4); "
                + "exit 4 shares the cell (2, 7) with exit 0",
            game.Texts
        );
        Assert.Equal(3, game.EditedLevel.goals.Count);
        game.Press(Key.Control, Key.S);
        Assert.Contains("Saved As Level 12", game.Texts);
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("Saved, but"));
        Assert.Null(LevelValidator.FindProblem(new KlotLevelController().GetLevelData(12)));
    }

    /// <summary>
    /// A level with no blocks may be saved, but with a warning. Of its two exits, the one at (3, 3)
    /// touches the drawn cell (4, 3) and comes back as (0, 1), while the one at (0, 0) touches
    /// nothing and is gone.
    /// </summary>
    [Fact]
    public void AnUnfinishedLevelIsSavedWithAWarningAndOpensAgainWithoutItsStrayExit()
    {
        using var game = TestGame.StartInEditor(levelId: 300);
        game.Press(Key.C);
        game.ClickCells((4, 3));
        game.Press(Key.C);
        game.Dial(-3, Key.Digit1);
        game.ClickCells((3, 3), (0, 0));

        game.Press(Key.Control, Key.S);
        Assert.Contains("Saved, but not playable yet: there are no blocks", game.Texts);

        game.Restart();
        // Set after the restart and before the scene opens, so that the level opens in the editor.
        KlotDebugSettings.isLevelEditorEnabled = true;
        game.OpenLevelScene();
        Assert.Equal((0, 1), Assert.Single(game.EditedLevel.goals).location);
    }

    /// <summary>
    /// Follows one unsaved change from the editor into play, back to the editor, and then away with
    /// R, which brings back the stored blocks.
    /// </summary>
    [Fact]
    public void OPlaysTheUnsavedLevelAndBringsItBackAndRDropsIt()
    {
        using var game = TestGame.StartInEditor(levelId: 8);
        var stored = RecordJson.Write(game.EditedLevel.blocks);
        game.Press(Key.Shift, Key.M);
        var mirrored = RecordJson.Write(game.EditedLevel.blocks);
        Assert.NotEqual(stored, mirrored);

        game.PressAndReload(Key.O);
        Assert.Equal(mirrored, RecordJson.Write(game.WaitForLevel().Board.GridController.levelCreationData.blocks));
        // A move is made so that the next check can tell the draft as drawn from the board as
        // played.
        game.MakeFirstMove();

        game.PressAndReload(Key.O);
        Assert.Equal(mirrored, RecordJson.Write(game.EditedLevel.blocks));
        game.PressAndReload(Key.R);
        Assert.Equal(stored, RecordJson.Write(game.EditedLevel.blocks));
    }

    /// <summary>
    /// Level 3 is tried as a draft and won, so the next level must be the stored level 4 and not
    /// the draft. Going back to level 3 finds the draft again, known by its single block.
    /// </summary>
    [Fact]
    public void AWonTrialDoesNotReplaceTheNextLevelAndItsDraftWaits()
    {
        using var game = TestGame.StartInEditor(Corridor, levelId: 3);
        game.PressAndReload(Key.O);
        game.WinLevel();
        game.ClaimWin();

        Assert.Equal(4, game.EnterLevel().Board.GridController.levelCreationData.levelNumber);

        Registry.UserController.SetCurrentLevelId(3);
        game.PressAndReload(Key.O);
        Assert.Single(game.EditedLevel.blocks);
    }

    [Fact]
    public void ADraftThatCannotBePlayedIsKeptOverO()
    {
        using var game = TestGame.StartInEditor(Corridor);
        // Picks the only exit of Corridor, which Backspace then removes, leaving a draft with one
        // block and no exit.
        game.ClickCells((0, 1));
        game.Press(Key.Backspace);

        game.PressAndReload(Key.O);
        Assert.Contains("Your draft is kept, but not playable yet: there are no exits", game.Texts);

        game.PressAndReload(Key.O);
        Assert.Equal((1, 0), (game.EditedLevel.blocks.Count, game.EditedLevel.goals.Count));
    }

    /// <summary>
    /// From level 5, Shift with L ends on level 6 and Shift with C stays on 5. The edited level and
    /// the player's current level must agree in both cases.
    /// </summary>
    [Theory]
    [InlineData(Key.L, 6)]
    [InlineData(Key.C, 5)]
    public void ClearingFallsBackToTheStoredLevel(Key key, int number)
    {
        using var game = TestGame.StartInEditor(Corridor, levelId: 5);

        game.PressAndReload(Key.Shift, key);

        Assert.Equal(
            (number, number, ""),
            (game.EditedLevel.levelNumber, game.User.CurrentLevelId, KlotDebugSettings.CurrentLevelData)
        );
    }

    private static string GroupFile(TestGame game, int group) => GroupFile(game.Device, group);

    /// <summary>
    /// Takes the device alone, so that tests can place a file before a game exists.
    /// </summary>
    private static string GroupFile(TestDevice device, int group) =>
        Path.Combine(device.DataFolder, ShippedConfig.LevelGroupFile(group));
}
