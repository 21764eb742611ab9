namespace FenwaDrift.Game.Puzzle;

/// <summary>A playable cell on screen: its floor tile, and the coloured platform that sinks for blocks of its colour.</summary>
public sealed class KlotInteractiveCellController : WorldNode
{
    private const float PlatformSinkDepth = 0.1f;
    private const float PlatformAnimDuration = 0.1f;

    private readonly KlotUtilController _klotUtilController = new();
    private readonly MeshNode _grout;
    private readonly MeshNode _tile;
    private MeshNode? _platform;
    private BlockColorTypes? _platformColor;
    private KlotGridLoc _location;
    private Action<WorldNode, KlotInteractiveCellController>? _onBlockDetected;

    public KlotInteractiveCellController()
    {
        _grout = Add(new MeshNode(CellMeshes.Grout, BoardMaterials.Board));
        _tile = Add(new MeshNode(CellMeshes.Tile(isDark: false), BoardMaterials.Board));
    }

    public KlotInteractiveCell? InteractiveCell { get; private set; }

    /// <summary>Whether a platform stands in the way of dragged blocks. It changes at once; the picture follows.</summary>
    public bool IsPlatformRaised { get; private set; }

    /// <summary>How much of its height the platform shows.</summary>
    public float PlatformLevel => _platform?.LocalScale.Z ?? 0;

    /// <param name="onBlockDetected">Hears of every block object that is reported to this cell.</param>
    public void Initialize(
        int rowY,
        int colX,
        BlockColorTypes? platformColor,
        KlotInteractiveCell? interactiveCell,
        Action<WorldNode, KlotInteractiveCellController>? onBlockDetected
    )
    {
        _location = new KlotGridLoc(rowY, colX);
        (InteractiveCell, _onBlockDetected, _platformColor) = (interactiveCell, onBlockDetected, platformColor);
        _tile.Mesh = CellMeshes.Tile(isDark: (rowY + colX) % 2 == 1);
        _platform?.DestroyNow();
        _platform = platformColor is { } color
            ? Add(new MeshNode(CellMeshes.Platform, _klotUtilController.GetPropertyBlockForColor(color)))
            : null;
        RisePlatform(instant: true);

        ApplyBoardColors();
        KlotDebugSettings.OnCustomBoardColorChanged -= ApplyBoardColors;
        KlotDebugSettings.OnCustomBoardColorChanged += ApplyBoardColors;
    }

    public KlotGridLoc GetKlotGridLoc() => _location;

    /// <summary>Tells the cell that a block object has come onto it.</summary>
    public void ReportBlock(WorldNode blockObj) => _onBlockDetected.SafeInvoke(blockObj, this);

    public void TrySinkPlatformWhenBlockDrag(KlotAbstractBlock block)
    {
        if (_platformColor == block.GetCurrentColor() && !block.IsStatusGray())
            SinkPlatform(instant: false);
    }

    public void SinkPlatform(bool instant) => MovePlatform(isRaised: false, instant, Ease.InSine);

    public void RisePlatform(bool instant) => MovePlatform(isRaised: true, instant, Ease.OutSine);

    public KlotBlockOutlineSelectionController? AddSelectionOutline(bool isLevelEditor) =>
        KlotUtilController.AddSelectionOutline(isLevelEditor, this, _platform is null ? [_tile] : [_tile, _platform]);

    protected override void OnDisable() => KlotDebugSettings.OnCustomBoardColorChanged -= ApplyBoardColors;

    private void ApplyBoardColors() =>
        (_grout.Color, _tile.Color) = (
            KlotDebugSettings._customBoardBackColor,
            KlotDebugSettings._customBoardForeColor
        );

    private void MovePlatform(bool isRaised, bool instant, Easing ease)
    {
        IsPlatformRaised = isRaised && _platform is not null;
        if (_platform is null)
            return;
        _platform.KillTweens();
        var scale = new Vector3(1, 1, isRaised ? 1 : PlatformSinkDepth);
        if (instant)
            _platform.LocalScale = scale;
        else
            _platform.TweenScale(scale, PlatformAnimDuration).WithEase(ease);
    }
}
