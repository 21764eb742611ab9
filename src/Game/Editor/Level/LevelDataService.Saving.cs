namespace FenwaDrift.Game.Editor;

public sealed partial class LevelDataService
{
    /// <summary>Stores the level under the player's level number, in the configuration and in its group's file.</summary>
    public void Save()
    {
        if (FindSaveRefusal() is { } refusal)
        {
            EditorMessages.Error(refusal);
            return;
        }
        Finish(Level);
        LevelEditorHelper.PlaceData(Level, Config, onlyForCurrentLevel: true);
        Registry.ConfigController.ReadDefaults();
        KlotLevelEditorEvents.InvokeVisualizationChanged();

        var group = LevelCreationList.GroupOf(LevelId);
        try
        {
            WriteGroupFile(group);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            var file = KlotLevelController.GroupFileName(group);
            Stage.Log.Error($"{file} cannot be written: {WithoutFolders(exception.Message)}");
            EditorMessages.Error($"Not saved: {file} cannot be written");
            return;
        }
        EditorMessages.Success($"Saved As Level {LevelId}");
        if (LevelValidator.FindProblem(Level) is { } problem)
            EditorMessages.Warning($"Saved, but not playable yet: {problem}");
    }

    /// <summary>Has the level played as it stands, without saving it.</summary>
    public void SetLevelDataToDebugSettings()
    {
        if (CurrentLevelData is not { } level)
            return;
        if (PlayableCells(level).Count > 0)
            Finish(level);
        if (LevelValidator.FindProblem(level) is { } problem)
            EditorMessages.Warning($"Your draft is kept, but not playable yet: {problem}");
        else
            LevelDrafts.StartTrial(level);
    }

    /// <summary>Has the editor open the level as it stands when the scene is built again.</summary>
    public void KeepDraft() => LevelDrafts.Keep(Level);

    private static List<KlotGridLoc> PlayableCells(LevelCreationData level) =>
        [
            .. from cell in level.grid.cellTypes.Index()
            where cell.Item != 0
            select KlotGridController.GetKlotGridLocFromIndex(cell.Index, level.grid.cols),
        ];

    private static void Finish(LevelCreationData level)
    {
        (level.levelNumber, level.timerDuration) = (LevelId, KlotDebugSettings.timerDurationInSeconds);
        DropExitsBeyondTheBorder(level);
        LevelEditorHelper.TrimTileLevelCreationData(level);
    }

    // Trimming would leave them outside the grid, where they spoil the level and can be neither seen nor deleted.
    private static void DropExitsBeyondTheBorder(LevelCreationData level)
    {
        var cells = PlayableCells(level);
        var (top, bottom) = (cells.Min(cell => cell.row) - 1, cells.Max(cell => cell.row) + 1);
        var (left, right) = (cells.Min(cell => cell.col) - 1, cells.Max(cell => cell.col) + 1);
        level.goals.RemoveAll(goal =>
            goal.GetCells().Exists(cell => cell.row < top || cell.row > bottom || cell.col < left || cell.col > right)
        );
    }

    // The support log goes out in mails, so it names files only.
    private static string WithoutFolders(string message) =>
        FileNames.WithoutFolder(
            FileNames.WithoutFolder(message, Path.GetDirectoryName(GroupFilePath(1))!),
            Stage.DataFolder
        );

    private static string GroupFilePath(int group) =>
        Path.Combine(Stage.DataFolder, ShippedConfig.LevelGroupFile(group));

    private static void WriteGroupFile(int group)
    {
        var levels = RecordJson.Read<LevelCreationList>(LevelEditorHelper.GetLevelGroupData(group, Config));
        var path = GroupFilePath(group);
        var temporaryPath = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            using (var stream = File.Create(temporaryPath))
            {
                stream.Write(System.Text.Encoding.UTF8.GetBytes(levels.ToFileText()));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporaryPath, path, overwrite: true);
        }
        catch
        {
            File.Delete(temporaryPath);
            throw;
        }
    }

    private string? FindSaveRefusal()
    {
        if (CurrentLevelData is not { } level)
            return "Level data not found for saving";
        if (LevelId is < 1 or > ShippedConfig.MostLevels)
            return $"Not saved: a level's number must be 1 to {ShippedConfig.MostLevels}";
        if (PlayableCells(level).Count == 0)
            return "Not saved: the level has no playable cell";

        // Saving would replace the levels of a file that may only lack a comma.
        return GroupProblem(LevelCreationList.GroupOf(LevelId)) is { } damage ? $"Not saved: {damage}" : null;
    }

    /// <summary>Why the group's file cannot be read whole, or null.</summary>
    private static string? GroupProblem(int group)
    {
        LevelCreationList.Read(LevelEditorHelper.GetLevelGroupData(group, Config), group, out var problem);
        return problem is null ? null : $"{KlotLevelController.GroupFileName(group)} cannot be read whole: {problem}";
    }
}
