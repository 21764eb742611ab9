/*
 * Assembles the block's node tree and makes the object reusable for one model after another. The
 * constructor connects the mover and the exit detector to the handlers once; Initialize then
 * clears what the last block left behind and rebuilds look, body and obstacles from the new model.
 * It also clears _placement, so SetBlockPlacementActions has to come after it. From then on drag
 * steps lead to goal checks, and the end of the exit slide leads to OnDestroyBlock.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>One block on the board: binds its model to its picture and body, from being built until it has left.</summary>
public sealed partial class KlotBlockController : WorldNode, IDraggablePiece
{
    private readonly KlotUtilController _klotUtilController = new();
    private readonly Glide _blockHolder;
    private readonly Collider _collider;
    private readonly KlotBlocksGoalDetectorCollider _goalDetector;
    private KlotAbstractBlock? _block;
    /// <summary>
    /// Null until the block is in play; requests to the board are then skipped, so a block can be
    /// shown without a board.
    /// </summary>
    private IBlockPlacement? _placement;
    private KlotBlockOutlineSelectionController? _selectionOutline;
    private bool _isBoxed;
    /// <summary>
    /// While true, InvokeGoalCheckCurrent offers the block to no exit.
    /// </summary>
    private bool _isBinded;

    public KlotBlockController()
    {
        _blockHolder = Add(new Glide());
        View = _blockHolder.Add(new BlockView());
        _collider = Add(new Collider(BoardLayers.Pieces, BoardMetrics.BlockHeight));
        _goalDetector = new KlotBlocksGoalDetectorCollider(_collider);
        // Only marks the check as due. The exits are asked on a later drag step or when the block
        // is dropped.
        _goalDetector.OnGoalDetected += () => IsGoalCheckDue = true;
        Mover = Add(new KlotBlockMover());
        Mover.OnDragStep += InvokeGoalCheckByBlockDetection;
        Mover.OnJumped += TrailBehind;
        Mover.OnBlockSteadyMovementFinished += OnDestroyBlock;
    }

    public BlockView View { get; }
    public KlotBlockMover Mover { get; }

    /// <summary>The joined group that carries the block, if any.</summary>
    public KlotBlockMultipleContainer? Container { get; private set; }

    private KlotAbstractBlock Block => _block ?? throw new InvalidOperationException("The block has no model yet.");

    /// <summary>Becomes the given block, whatever this object was before.</summary>
    public void Initialize(KlotAbstractBlock block)
    {
        (_block, _placement, Container) = (block, null, null);
        (_isBinded, _isDragged, _someScrewToRemove, _poofSequence) = (false, false, false, null);
        // Tweens are stopped before the scale is reset, since a shrink still running would go on
        // changing it and could hide the holder on completion.
        _blockHolder.KillTweens();
        _blockHolder.Finish();
        _blockHolder.LocalScale = Vector3.One;
        _collider.Boxes = BoardPlane.Squares(block.GetGridLocationDisplacementsFromPivot());
        _collider.Active = true;
        _goalDetector.Initialize(block);
        Mover.Reset();
        View.Reset(block);
        View.Joins.SetAllConnectionsDisabled();
        // Besides clearing the box, this turns the holder on again, which a finished shrink had
        // turned off.
        DeactivateBoxed();
        UpdateAppearance();
        _selectionOutline = AddSelectionOutline(isLevelEditor: false);
    }

    public KlotAbstractBlock GetKlotAbstractBlock() => Block;

    /// <summary>Brings the block into play on a board.</summary>
    public void SetBlockPlacementActions(IBlockPlacement placement) => _placement = placement;

    /// <summary>Makes the look and the obstacles anew from the model.</summary>
    public void UpdateAppearance()
    {
        (_isRaycastDisabled, IsEaten, _isBlockEverDragged) = (false, false, false);
        UpdateVisualColorRepresentation([.. Block.GetColorQueue()]);
        SetBlockObstacle();
    }

    /// <summary>Shows the first two of the colours.</summary>
    public void UpdateVisualColorRepresentation(List<BlockColorTypes> colors)
    {
        // An empty list leaves the present colours alone, whereas a single colour clears the
        // second one.
        if (colors.Count == 0)
            return;
        View.Color = KlotUtilController.GetColorFromBlockColorTypes(colors[0]);
        View.SecondColor = colors.Count > 1 ? KlotUtilController.GetColorFromBlockColorTypes(colors[1]) : null;
    }

    public KlotBlockOutlineSelectionController? AddSelectionOutline(bool isLevelEditor) =>
        KlotUtilController.AddSelectionOutline(isLevelEditor, this, View.OutlineMeshes, Mover);

    public bool GetIsBoxed() => _isBoxed;

    public void SetBoxed() => SetIsBoxed(true);

    public void DeactivateBoxed() => SetIsBoxed(false);

    /// <summary>
    /// Reads the field, so that naming a block without a model gives Name and does not throw.
    /// </summary>
    public override string ToString() =>
        _block is null ? Name : $"{_block.GetCurrentColor()}-{_block.GetShapeType()}-Block";

    /// <summary>
    /// A boxed block loses its picture but keeps its collider, which moves to the walls' layer.
    /// CanBeDragged and IsExposed read the flag.
    /// </summary>
    private void SetIsBoxed(bool isBoxed)
    {
        _isBoxed = isBoxed;
        _blockHolder.Active = !isBoxed;
        _collider.Layer = isBoxed ? BoardLayers.Walls : BoardLayers.Pieces;
    }
}
