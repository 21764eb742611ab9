namespace FenwaDrift.Tools.Levels;

/// <summary>The pace of a practised player who knows the solution.</summary>
public static class Hand
{
    public const float CellsPerSecond = 6;

    /// <summary>Letting go of one block and finding the next.</summary>
    public const float SecondsBetweenDrags = 0.5f;

    /// <summary>The slowing down at a turn and at the end of a drag.</summary>
    public const float SecondsAtCorner = 0.1f;

    public static float SecondsFor(IEnumerable<Drag> drags) =>
        drags.Sum(drag =>
            SecondsBetweenDrags + drag.Steps.Length / CellsPerSecond + drag.Corners().Count() * SecondsAtCorner
        );
}
