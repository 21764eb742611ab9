namespace FenwaDrift.Game.Puzzle;

/// <summary>The sizes of what stands on the board, in cells. Heights rise from the floor towards the camera.</summary>
public static class BoardMetrics
{
    public const float BlockHeight = 0.56f;
    public const float FrameHeight = 0.46f;
    public const float PlatformHeight = 0.3f;
    public const float BoxHeight = 0.62f;

    /// <summary>Above a block and its studs, so that a leaving block is cut off out of sight.</summary>
    public const float ExitHeight = 0.68f;

    /// <summary>How far an exit reaches out from the playable area.</summary>
    public const float ExitDepth = 0.52f;

    /// <summary>The dark line round a large piece.</summary>
    public const float BoldLine = 0.032f;

    /// <summary>The dark line round an ornament.</summary>
    public const float FineLine = 0.02f;

    /// <summary>Keeps an exit's inner face in front of the frame that runs on beneath it.</summary>
    private const float ExitOverhang = 0.012f;

    /// <summary>A cell offset in the world's axes: columns run along x, and rows against y.</summary>
    public static Vector2 ToPlane(this KlotGridLoc offset) => new(offset.col, -offset.row);

    /// <summary>The offset of the cell in which a place lies.</summary>
    public static KlotGridLoc NearestCell(Vector2 place) => new(Maths.RoundToInt(-place.Y), Maths.RoundToInt(place.X));

    /// <summary>The point at a height above a place on the floor.</summary>
    public static Vector3 AtHeight(this Vector2 place, float height) => new(place, -height);

    public static Vector3 Above(float height) => new(0, 0, -height);

    /// <summary>The one outline round a set of cells.</summary>
    public static Contour OutlineOf(IEnumerable<KlotGridLoc> cells, float radius, float concaveRadius)
    {
        var loops = TileOutline.Trace(cells.Select(ToPlane));
        return new Contour(
            loops.ConvertAll(loop => new Loop(
                [.. loop.Select(corner => corner - new Vector2(0.5f))],
                radius,
                concaveRadius
            ))
        );
    }

    /// <summary>From an exit's centre cell to the middle of its body, with the board towards -y.</summary>
    public static Vector3 ExitMiddle(int size) => new(size % 2 == 0 ? 0.5f : 0, ExitDepth / 2 - 0.5f - ExitOverhang, 0);
}
