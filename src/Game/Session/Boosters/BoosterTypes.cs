namespace FenwaDrift.Game.Session;

/// <summary>The three boosters.</summary>
public enum BoosterTypes : byte
{
    Freeze = 0,
    Hammer = 1,
    Magnet = 2,
}

public static class BoosterTypesExtensions
{
    /// <summary>The booster's name in reports and logs.</summary>
    public static string ToTag(this BoosterTypes boosterType) => $"{boosterType}".ToLowerInvariant();

    public static string ToArt(this BoosterTypes boosterType) => $"icons/{boosterType.ToTag()}";
}
