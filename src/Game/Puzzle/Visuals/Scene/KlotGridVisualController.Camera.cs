namespace FenwaDrift.Game.Puzzle;

public sealed partial class KlotGridVisualController
{
    /// <summary>The z of the board's floor.</summary>
    public const float BoardDepth = 17;

    private const float FitHeight = 0.8f;
    private const float FitMargin = 10;
    private const float CenteringTolerance = 20;
    private const float EditorCenteringTolerance = 100;

    private int _gridRowCount;
    private int _gridColCount;
    private float _topBarHeight = 290;
    private float _bottomBarHeight = 340;

    public Camera Camera { get; } = new() { LocalRotation = Rotations.Euler(KlotDebugSettings.HomePitch, 0, 0) };

    public void SetGridSize(int row, int col)
    {
        (_gridRowCount, _gridColCount) = (row, col);
        SetCameraFovFromRaycast();
    }

    /// <summary>Keeps the board clear of bars that reach so many canvas units in from the window's top and bottom.</summary>
    public void SetScreenBorders(float topBarHeight, float bottomBarHeight)
    {
        (_topBarHeight, _bottomBarHeight) = (topBarHeight, bottomBarHeight);
        SetCameraFovFromRaycast();
    }

    /// <summary>The middle of a cell on the floor.</summary>
    public Vector3 KlotGridToWorldPos(KlotGridLoc loc) =>
        new(loc.col - (_gridColCount - 1) / 2f, (_gridRowCount - 1) / 2f - loc.row, BoardDepth);

    /// <summary>The cell of the floor's plane under a screen point. It may lie outside the board.</summary>
    public KlotGridLoc? GetGridLocAt(Vector2 screenPoint)
    {
        if (!Camera.ScreenPointToRay(screenPoint).TryHit(new Plane(Vector3.UnitZ, -BoardDepth), out var point))
            return null;
        return BoardMetrics.NearestCell((point - KlotGridToWorldPos(default)).AsVector2());
    }

    private void SetCameraFovFromRaycast()
    {
        if (_gridRowCount <= 2 || _gridColCount <= 2)
            return;

        // The bars are given in canvas units, so there is no layout to bring up to date first.
        KlotDebugSettings.IsToResetCamera = false;
        var display = Stage.Display;
        var free = new Rect(
            new Vector2(0, _bottomBarHeight * display.PixelsPerUnit),
            display.Size - new Vector2(0, _topBarHeight * display.PixelsPerUnit)
        ).Grow(-FitMargin);
        if (free.IsEmpty)
            return;

        var (lastRow, lastCol) = (_gridRowCount - 1, _gridColCount - 1);
        KlotGridLoc[] cells = [(0, 0), (0, lastCol), (lastRow, 0), (lastRow, lastCol)];
        var corners = Array.ConvertAll(cells, cell => KlotGridToWorldPos(cell) + BoardMetrics.Above(FitHeight));
        var tolerance = KlotDebugSettings.isLevelEditorEnabled ? EditorCenteringTolerance : CenteringTolerance;
        BoardCameraFit.Fit(Camera, corners, free, tolerance);
    }
}
