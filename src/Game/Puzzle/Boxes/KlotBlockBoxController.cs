/*
 * Marks the blocks beneath a box as boxed and counts down to their release. InitializeBox must run
 * before SetInnerBoxControllers, because it empties the block list. Each later counter change
 * either shows the new number or, at 0, switches off the collider, opens the view and frees the
 * listed blocks.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>A box that covers cells, and the blocks under it, until its counter runs out.</summary>
public sealed class KlotBlockBoxController : WorldNode
{
    private readonly Collider _collider;
    private List<KlotBlockController> _klotBlockControllers = [];
    private Action? _onBoxDragStarted;

    public KlotBlockBoxController()
    {
        View = Add(new BoxView());
        _collider = Add(new Collider(BoardLayers.Pieces, BoardMetrics.BoxHeight));
    }

    public BoxView View { get; }
    public int Counter { get; private set; }
    public KlotGridLoc PivotLoc { get; private set; }
    public IReadOnlyList<KlotGridLoc> Cells { get; private set; } = [];

    /// <summary>Becomes a closed box over the cells, the first of which is its pivot.</summary>
    public void InitializeBox(
        int boxCounter,
        Vector3 pivotPosVector,
        KlotGridLoc pivotLoc,
        List<KlotGridLoc> boxContentCellLocs
    )
    {
        (Counter, Position, PivotLoc, Cells) = (Math.Max(boxCounter, 0), pivotPosVector, pivotLoc, boxContentCellLocs);
        _klotBlockControllers = [];
        // The collider takes offsets from the pivot, since the node itself stands at the pivot's
        // position: with the pivot at (2, 3), cell (2, 4) becomes (0, 1).
        _collider.Boxes = BoardPlane.Squares(Cells.Select(cell => cell - pivotLoc));
        _collider.Active = true;
        View.Reset(Cells, Counter);
    }

    public void SetInnerBoxControllers(List<KlotBlockController> klotBlockControllers)
    {
        _klotBlockControllers = klotBlockControllers;
        _klotBlockControllers.ForEach(block => block.SetBoxed());
    }

    public void SetOnBoxDragStarted(Action invokeBoxDrag) => _onBoxDragStarted = invokeBoxDrag;

    public void OnBoxWasClickedWithBooster() => _onBoxDragStarted.SafeInvoke();

    /// <summary>
    /// The block is ignored: whatever its colour, and even when it is null, the call takes one off
    /// the counter.
    /// </summary>
    public void UpdateBoxOnBlockJustBeforeGoalEntry(KlotAbstractBlock? block) => UpdateBoxCounter(-1);

    /// <summary>Adds to the counter, which stops at 0 and there opens the box for good.</summary>
    public void UpdateBoxCounter(int addAmount)
    {
        // A counter of 2 with -5 added stops at 0, not -3, and goes on to the opening below.
        Counter = Math.Max(0, Counter + addAmount);
        if (Counter > 0)
        {
            View.ShowCounter(Counter);
            return;
        }
        _collider.Active = false;
        View.Open();
        _klotBlockControllers.ForEach(block => block.DeactivateBoxed());
    }

    public KlotBlockOutlineSelectionController? AddSelectionOutline(bool isLevelEditor) =>
        KlotUtilController.AddSelectionOutline(isLevelEditor, this, View.OutlineMeshes);
}
