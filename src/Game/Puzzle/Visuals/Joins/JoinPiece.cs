namespace FenwaDrift.Game.Puzzle;

/// <summary>The plain link between two joined blocks: a strap along x with a rivet in each block's colour.</summary>
public sealed class JoinPiece : WorldNode
{
    private static readonly SlabStyle Part = new(0.07f, 0.04f, BoardMetrics.FineLine) { Dome = 12 };
    private static readonly Mesh Strap = new(mesh => mesh.Slab(Contour.Box(0.66f, 0.3f, 0.15f), Part));
    private static readonly Mesh Rivet = new(mesh =>
        mesh.Slab(Contour.Circle(0.085f), Part with { Base = Part.Height, Height = 0.05f, Line = 0.016f })
    );

    public JoinPiece(Material own, Material neighbour)
    {
        Add(new MeshNode(Strap, BoardMaterials.Steel));
        Add(new MeshNode(Rivet, own) { LocalPosition = new Vector3(-0.18f, 0, 0) });
        Add(new MeshNode(Rivet, neighbour) { LocalPosition = new Vector3(0.18f, 0, 0) });
    }
}
