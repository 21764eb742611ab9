namespace FenwaDrift.Game.Puzzle;

/// <summary>The palette as the rules see it.</summary>
public static class BlockColors
{
    public static IReadOnlyList<BlockColorTypes> All { get; } = Enum.GetValues<BlockColorTypes>();

    /// <summary>The colour of a screw or a screwdriver, which is stored in its block's counter.</summary>
    public static BlockColorTypes FromCounter(int counter) => All[(counter % All.Count + All.Count) % All.Count];
}
