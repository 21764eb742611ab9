/*
 * Turns touch events into the carrying of one piece at a time. A touch picks a collider, starts
 * the drag and then lets the boosters veto it; drag events pass on a fresh ray, and the release
 * drops the piece. The events are subscribed only while the component is enabled.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>Finds the piece under the finger, has it follow the finger, and hands taps to the boosters.</summary>
public sealed class KlotBlockSelector(InputGameplayController inputController) : Component
{
    private const float PressDetectionRadius = 0.65f;
    private const float MaxPickDistance = 100;

    private IDraggablePiece? _selected;

    public IBoardBoosters? Boosters { get; set; }

    private Ray? TouchRay => Camera.Main?.ScreenPointToRay(inputController.GetTouchPosition().AsVector2());

    protected override void OnEnable() => RegisterEvents();

    protected override void OnDisable() => UnregisterEvents();

    private void RegisterEvents()
    {
        inputController.OnTouchDown += HandleTouchDown;
        inputController.OnTouchDrag += HandleTouchDrag;
        inputController.OnTouchUp += HandleTouchUp;
    }

    private void UnregisterEvents()
    {
        inputController.OnTouchDown -= HandleTouchDown;
        inputController.OnTouchDrag -= HandleTouchDrag;
        inputController.OnTouchUp -= HandleTouchUp;
    }

    private void HandleTouchDown()
    {
        if (TouchRay is not { } ray || Pick(ray) is not { } hit)
            return;
        var block = hit.Collider.FindAncestor<KlotBlockController>();
        // A container is carried in place of its block. A hit without a block leaves this null,
        // and the boosters get the box instead.
        _selected = block?.Container ?? (IDraggablePiece?)block;
        if (_selected is not null)
            _selected.StartDragging(hit.Point);
        else
            Boosters?.HandleBoosterEffect(hit.Collider.FindAncestor<KlotBlockBoxController>());

        // Without boosters this compares null with false, which does not match, so the drag goes
        // on.
        if (Boosters?.HandleBoosterEffect(block) == false)
            DropSelected();
    }

    private void HandleTouchDrag(Vector3 delta, Vector3 totalDelta)
    {
        if (TouchRay is { } ray)
            _selected?.UpdateDrag(ray);
    }

    private void HandleTouchUp()
    {
        // Catching up must precede the drop, since the mover follows its target only while
        // dragging.
        if (inputController.WasFingerLifted)
            _selected?.Mover.CatchUp();
        DropSelected();
    }

    private void DropSelected()
    {
        var piece = _selected;
        _selected = null;
        piece?.Drop();
    }

    /// <summary>
    /// The wide sphere is tried only when the thin ray hits no piece, so a direct hit wins over a
    /// near one.
    /// </summary>
    private static RaycastHit? Pick(Ray ray) =>
        Physics.Raycast(ray, MaxPickDistance, BoardLayers.Pieces)
        ?? Physics.SphereCast(ray, PressDetectionRadius, MaxPickDistance, BoardLayers.Pieces);
}
