/*
 * Keeps one outline component on each mesh of a board object and switches them together.
 * Initialize stores the meshes and listens to the mover, whose events then show and hide the
 * outline of play; an editor can call SetOutlines itself. Disabling stops the listening and hides
 * the outlines, and Initialize is what starts it again.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>Outlines a board object: a block while it follows the finger, or any piece that the editor selects.</summary>
public sealed class KlotBlockOutlineSelectionController : Component
{
    private List<KlotBlockOutlineController> _selectionOutlines = [];
    private IReadOnlyList<MeshNode> _meshTransforms = [];
    private KlotBlockMover? _mover;

    /// <param name="isLevelEditor">Lets <see cref="MeshNode.Pick"/> find the meshes.</param>
    public void Initialize(bool isLevelEditor, KlotBlockMover? mover, IReadOnlyList<MeshNode> meshTransforms)
    {
        // This has to run while _mover is still the old one, or that mover would go on switching
        // the outlines. It also keeps a second call with the same mover from subscribing twice.
        UnregisterEvents();
        (_mover, _meshTransforms) = (mover, meshTransforms);
        RegisterEvents();
        foreach (var mesh in meshTransforms)
            mesh.IsPickable = isLevelEditor;
        DeactivateSelectionOutlinesStatus();
    }

    /// <summary>Shows the outline of play.</summary>
    public void SetOutlines() => SetOutlines(isLevelEditor: false, isLocked: false);

    public void SetOutlines(bool isLevelEditor, bool isLocked) => SetOutlines(_meshTransforms, isLevelEditor, isLocked);

    /// <summary>
    /// Outlines the given meshes without changing the set that picking tests against.
    /// </summary>
    public void SetOutlines(IReadOnlyList<MeshNode> meshTransforms, bool isLevelEditor, bool isLocked)
    {
        // The old outlines go dark before the list is replaced, since a mesh missing from the new
        // list could no longer be reached.
        DeactivateSelectionOutlinesStatus();
        _selectionOutlines =
        [
            .. meshTransforms.Select(mesh =>
                mesh.FindChild<KlotBlockOutlineController>() ?? mesh.Add(new KlotBlockOutlineController())
            ),
        ];
        // A lock matters only in the editor; in play, locked or not, the last case applies.
        var (color, width) = (isLevelEditor, isLocked) switch
        {
            (true, true) => (
                KlotDebugSettings._lockedSelectionOutlineColor,
                KlotDebugSettings._lockedSelectionOutlineWidth
            ),
            (true, false) => (
                KlotDebugSettings._editorSelectionOutlineColor,
                KlotDebugSettings._editorSelectionOutlineWidth
            ),
            _ => (KlotDebugSettings._defaultSelectionOutlineColor, KlotDebugSettings._editorSelectionOutlineWidth),
        };
        foreach (var outline in _selectionOutlines)
            outline.SetOutline(color, width);
        SetSelectionOutlinesStatus(true);
    }

    public void SetSelectionOutlinesStatus(bool enable)
    {
        foreach (var outline in _selectionOutlines)
            outline.OrNull()?.SetOutlineStatus(enable);
    }

    public void DeactivateSelectionOutlinesStatus() => SetSelectionOutlinesStatus(false);

    /// <summary>
    /// Initialize makes the meshes pickable only for the editor, so with its setting for play this
    /// is false.
    /// </summary>
    public bool IsMeshCollider(MeshNode collider) => collider.IsPickable && _meshTransforms.Contains(collider);

    public bool HasAnyMeshColliderIn(IEnumerable<MeshNode> hitColliders) =>
        hitColliders.Any(mesh => mesh.IsActiveInTree && IsMeshCollider(mesh));

    protected override void OnDisable()
    {
        UnregisterEvents();
        DeactivateSelectionOutlinesStatus();
    }

    private void RegisterEvents()
    {
        _mover?.OnStartedMoving += SetOutlines;
        _mover?.OnStoppedMoving += DeactivateSelectionOutlinesStatus;
        // The outline goes as soon as the movement turns steady, without waiting for the stop.
        _mover?.OnStartedMovingSteadily += DeactivateSelectionOutlinesStatus;
    }

    private void UnregisterEvents()
    {
        _mover?.OnStartedMoving -= SetOutlines;
        _mover?.OnStoppedMoving -= DeactivateSelectionOutlinesStatus;
        _mover?.OnStartedMovingSteadily -= DeactivateSelectionOutlinesStatus;
    }
}
