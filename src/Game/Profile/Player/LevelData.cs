namespace FenwaDrift.Game.Profile;

/// <summary>The player's current level, as the game server is told it.</summary>
public sealed class LevelData
{
    public int levelId;
}

/// <summary>A level whose retention is still to be reported to analytics.</summary>
public sealed class LevelRetentionData
{
    public int levelId;
    public int levelLoaded;
    public int levelVersion;
}
