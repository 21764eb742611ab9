namespace FenwaDrift.Game.Puzzle;

/// <summary>Widens and shifts a camera until a board's corners lie in a part of the window, centred between its top and bottom.</summary>
public static class BoardCameraFit
{
    public const float InitialFieldOfView = 15;

    private const float FieldOfViewStep = 0.5f;
    private const float WidestFieldOfView = 179;
    private const int MaxRecenterings = 10000;

    public static readonly Vector3 HomePosition = new(0, -7, -6.66f);

    public static void MoveHome(Camera camera) =>
        (camera.FieldOfView, camera.LocalPosition) = (InitialFieldOfView, HomePosition);

    /// <param name="area">The free part of the window, in pixels.</param>
    /// <param name="tolerance">By how many pixels the free bands above and below the board may differ.</param>
    public static void Fit(Camera camera, Vector3[] corners, Rect area, float tolerance)
    {
        // An orthographic camera ignores its field of view, so it is fitted as it will be once it is switched back.
        var isOrthographic = camera.IsOrthographic;
        camera.IsOrthographic = false;
        MoveHome(camera);
        WidenAndCenter(camera, corners, area, tolerance);
        camera.IsOrthographic = isOrthographic;
    }

    private static void WidenAndCenter(Camera camera, Vector3[] corners, Rect area, float tolerance)
    {
        for (var recenterings = 0; recenterings < MaxRecenterings && camera.FieldOfView < WidestFieldOfView; )
        {
            var points = Array.ConvertAll(corners, camera.WorldToScreenPoint);
            var top = area.Max.Y - points.Max(point => point.Y);
            var bottom = points.Min(point => point.Y) - area.Min.Y;

            // Bands within a pixel of each other are level, even if one is a hair below zero.
            var imbalance = MathF.Abs(top - bottom);
            if (imbalance > tolerance || (top * bottom < 0 && imbalance > 1))
            {
                Recenter(camera, points[0], (top - bottom) / 2);
                recenterings++;
            }
            else if (points.All(point => area.Contains(point.AsVector2())))
                return;
            else
                camera.FieldOfView += FieldOfViewStep;
        }
    }

    private static void Recenter(Camera camera, Vector3 screenPoint, float pixelsUp)
    {
        var shift =
            camera.ScreenToWorldPoint(screenPoint + Vector3.UnitY * pixelsUp) - camera.ScreenToWorldPoint(screenPoint);
        camera.Position -= camera.Up * Vector3.Dot(shift, camera.Up);
    }
}
