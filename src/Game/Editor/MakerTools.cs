namespace FenwaDrift.Game.Editor;

/// <summary>The switch between a player's device and a maker's run.</summary>
public static class MakerTools
{
    public static bool AreEnabled => Service<LaunchOptions>().IsMaker;
}
