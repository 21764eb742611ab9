namespace FenwaDrift.Game.Puzzle;

/// <summary>Switches the selection outline of the mesh it is on.</summary>
public sealed class KlotBlockOutlineController : Component<MeshNode>
{
    /// <summary>The cells that one unit of an outline's width stands for.</summary>
    private const float CellsPerWidth = 0.034f;

    private MeshOutline? _outline;

    public void SetOutline(Color color, float width) => _outline = new MeshOutline(color, width * CellsPerWidth);

    public void SetOutlineStatus(bool enabled) => Owner.Outline = enabled ? _outline : null;
}
