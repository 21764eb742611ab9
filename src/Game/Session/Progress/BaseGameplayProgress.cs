/*
 * Carries what a level needs to be taken up again; GameplayProgressController writes it to the
 * settings store as JSON and reads it back as a type bounded by this class.
 */
namespace FenwaDrift.Game.Session;

/// <summary>The stored form of a level that was left unfinished.</summary>
public class BaseGameplayProgress(
    int progressSaveTimestamp,
    int levelStartTimestamp,
    int reviveTier,
    int goldCollectAmount,
    int energyCollectAmount,
    int goldDropAmount,
    float playTimeInSeconds,
    bool isReviveUsed,
    bool isReviveUsedWithAd
)
{
    /// <summary>
    /// The constructor gives the fields their first values; later changes go unchecked.
    /// </summary>
    public int ProgressSaveTimestamp = progressSaveTimestamp;
    public int LevelStartTimestamp = levelStartTimestamp;
    public int ReviveTier = reviveTier;
    public int GoldCollectAmount = goldCollectAmount;
    public int EnergyCollectAmount = energyCollectAmount;
    public int GoldDropAmount = goldDropAmount;
    public float PlayTimeInSeconds = playTimeInSeconds;
    public bool IsReviveUsed = isReviveUsed;
    public bool IsReviveUsedWithAd = isReviveUsedWithAd;
}
