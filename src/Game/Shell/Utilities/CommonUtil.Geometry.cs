namespace FenwaDrift.Game.Shell;

/// <summary>A box along the world's axes.</summary>
public readonly record struct WorldBox(Vector3 Center, Vector3 Size);

public static partial class CommonUtil
{
    /// <summary>Where a point of the 3D world is seen, from the middle of an element that stands for the whole view.</summary>
    public static Vector2 WorldPositionToRectTransformPosition(
        Element rectTransform,
        Vector3 worldPosition,
        Camera? camera = null
    )
    {
        camera ??= Camera.Main ?? throw new InvalidOperationException("No camera is active.");
        var share = camera.WorldToScreenPoint(worldPosition).AsVector2() / Stage.Display.Size;
        return (share - Anchors.Center) * rectTransform.Rect.Size;
    }

    public static Vector2 WorldPositionToCanvasPosition(Canvas canvas, Vector3 worldPosition, Camera? camera = null) =>
        WorldPositionToRectTransformPosition(canvas, worldPosition, camera);

    /// <summary>What an orthographic camera sees; an empty box for any other.</summary>
    public static WorldBox OrthographicBounds(Camera camera) =>
        camera.IsOrthographic
            ? new(camera.Position, 2 * camera.OrthographicSize * new Vector3(AspectRatio, 1, 0))
            : default;

    public static void SetLayerRecursively(WorldNode go, int layerNumber)
    {
        foreach (var node in go.Descendants<WorldNode>().Prepend(go))
            node.RenderLayer = layerNumber;
    }

    public static Vector3 GetComplementaryAngle(float angle, Vector3 referenceEulerAngles) =>
        new(0, -(referenceEulerAngles.Y % angle), 0);
}
