/*
 * Builds a key from a picture and a small gem mesh.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>A golden key with a gem in the block's colour.</summary>
public sealed class KeyBadge : BlockBadge
{
    private static readonly Mesh Gem = new(mesh =>
        mesh.Slab(Contour.Circle(0.075f), new SlabStyle(0.05f, 0.05f, BoardMetrics.FineLine))
    );

    private readonly MeshNode _gem;

    public KeyBadge()
    {
        Add(new Decal("board/key", 0.9f));
        // White until Paint is called; the material is this badge's own, while the mesh is shared.
        _gem = AddAt(new MeshNode(Gem, new Material(Color.White)), -0.155f, -0.14f, 0);
    }

    public void Paint(Color color) => _gem.Color = color;
}
