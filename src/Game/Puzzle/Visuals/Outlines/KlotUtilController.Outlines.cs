namespace FenwaDrift.Game.Puzzle;

public sealed partial class KlotUtilController
{
    /// <summary>Gives the object a selection outline round the meshes; none while outlines are switched off.</summary>
    /// <param name="mover">The mover whose drags show the outline.</param>
    public static KlotBlockOutlineSelectionController? AddSelectionOutline(
        bool isLevelEditor,
        Node gameObj,
        IReadOnlyList<MeshNode> meshes,
        KlotBlockMover? mover = null
    )
    {
        if (!KlotDebugSettings._selectionOutlineEnabled)
            return null;
        var outline =
            gameObj.FindChild<KlotBlockOutlineSelectionController>()
            ?? gameObj.Add(new KlotBlockOutlineSelectionController());
        outline.Initialize(isLevelEditor, mover, meshes);
        return outline;
    }
}
