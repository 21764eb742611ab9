/*
 * Turns a progress record into JSON under a key built from the game id, and back again. Load and
 * delete first ask IsGameplayProgressExist, while save writes without asking and so replaces an
 * earlier record. Exceptions are caught and logged as warnings, so a caller sees a failed load as
 * null and a failed save as a save event that does not come.
 */
namespace FenwaDrift.Game.Session;

/// <summary>Keeps at most one unfinished level for each game id in the settings store. It never throws.</summary>
public sealed class GameplayProgressController : Component
{
    private readonly OrvexLogController _logger = new(OrvexLogLevels.Log, nameof(GameplayProgressController));

    public event Action<string>? OnLoadGameplayProgress;
    public event Action<string>? OnSaveGameplayProgress;

    /// <summary>
    /// Lower-casing gives ids that differ only in case one record: "Abc" and "ABC" both lead to
    /// "gameplay-progress-abc".
    /// </summary>
    public string GetGameplayProgressSaveName(string gameId) => $"gameplay-progress-{gameId.ToLowerInvariant()}";

    /// <summary>Also removes a record that an earlier version left under its old key.</summary>
    public bool IsGameplayProgressExist(string gameId)
    {
        try
        {
            var legacyKey = $"minigame-progress-{gameId.ToLowerInvariant()}";
            if (Stage.Settings.HasKey(legacyKey))
                Stage.Settings.DeleteKey(legacyKey);
            return Stage.Settings.HasKey(GetGameplayProgressSaveName(gameId));
        }
        catch (Exception failure)
        {
            Warn($"Is gameplay progress exist error! Err: {failure.Message} - Game: {gameId}");
            // A failed look-up counts as no record, so a load ends with null before it reaches the
            // deletion in its own catch block.
            return false;
        }
    }

    public void DeleteGameplayProgress(string gameId)
    {
        try
        {
            if (IsGameplayProgressExist(gameId))
                Stage.Settings.DeleteKey(GetGameplayProgressSaveName(gameId));
            else
                Warn($"Delete gameplay progress not exist! Game: {gameId}");
        }
        catch (Exception failure)
        {
            Warn($"Delete gameplay progress error! Err: {failure.Message} - Game: {gameId}");
        }
    }

    /// <summary>A record that cannot be read is deleted, so that it is not offered again.</summary>
    public T? LoadGameplayProgress<T>(string gameId)
        where T : BaseGameplayProgress
    {
        try
        {
            if (!IsGameplayProgressExist(gameId))
            {
                Warn($"Load gameplay progress not exist! Game: {gameId}");
                return null;
            }

            var json = Stage.Settings.GetString(GetGameplayProgressSaveName(gameId));
            if (json.Length == 0)
            {
                Warn($"Load gameplay progress load minigame json error! Game: {gameId}");
                return null;
            }

            var progress = RecordJson.Read<T>(json);
            // Raised after the JSON has been read, so a missing, empty or unreadable record is not
            // announced.
            OnLoadGameplayProgress.SafeInvoke(gameId);
            return progress;
        }
        catch (Exception failure)
        {
            Warn($"Load gameplay progress error! Err: {failure.Message} - Game: {gameId}");
            // The delete catches its own exceptions, so calling it from this catch block lets none
            // out.
            DeleteGameplayProgress(gameId);
            return null;
        }
    }

    public void SaveGameplayProgress<T>(string gameId, T? minigameProgress)
        where T : BaseGameplayProgress
    {
        // A null record leaves whatever is already stored in place.
        if (minigameProgress is null)
        {
            Warn($"Save gameplay progress null! Game: {gameId}");
            return;
        }

        try
        {
            // The JSON is built before SetString is called, so if writing it throws, the earlier
            // record stays as it was.
            Stage.Settings.SetString(GetGameplayProgressSaveName(gameId), RecordJson.Write(minigameProgress));
            OnSaveGameplayProgress.SafeInvoke(gameId);
        }
        catch (Exception failure)
        {
            Warn($"Save gameplay progress error! Err: {failure.Message} - Game: {gameId}");
        }
    }

    private void Warn(string message) => _logger.Log(OrvexLogLevels.Warning, message);
}
