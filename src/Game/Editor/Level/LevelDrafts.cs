namespace FenwaDrift.Game.Editor;

/// <summary>Holds unsaved levels by their number while no editor has them open: over a reload, or during a trial.</summary>
internal static class LevelDrafts
{
    private static readonly StageLocal<Dictionary<int, LevelCreationData>> s_drafts = new(() => []);
    private static readonly StageLocal<(int LevelId, string Json)?> s_trial = new();

    private static int LevelId => Registry.UserController.GetCurrentLevelId();

    public static void Keep(LevelCreationData level) => s_drafts.Value[LevelId] = level;

    /// <summary>Hands over the draft of the player's level, if there is one, and forgets it.</summary>
    public static LevelCreationData? Take() => s_drafts.Value.Remove(LevelId, out var draft) ? draft : null;

    /// <summary>Has the level played in place of the stored one.</summary>
    public static void StartTrial(LevelCreationData level) =>
        s_trial.Value = (LevelId, KlotDebugSettings.CurrentLevelData = RecordJson.Write(level));

    /// <summary>A trial ends back in the editor or at another level, which it would otherwise replace as well.</summary>
    public static void EndStaleTrial()
    {
        if (s_trial.Value is not var (levelId, json) || (levelId == LevelId && !KlotDebugSettings.isLevelEditorEnabled))
            return;
        s_trial.Value = null;
        if (KlotDebugSettings.CurrentLevelData == json)
            KlotDebugSettings.CurrentLevelData = "";
    }
}
