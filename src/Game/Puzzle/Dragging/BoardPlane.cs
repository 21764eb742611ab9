namespace FenwaDrift.Game.Puzzle;

/// <summary>The squares that cells cover on the board's floor.</summary>
public static class BoardPlane
{
    public static Rect Square(KlotGridLoc offset) => Rect.Around(offset.ToPlane(), Vector2.One);

    public static Rect[] Squares(IEnumerable<KlotGridLoc> offsets) => [.. offsets.Select(Square)];
}
