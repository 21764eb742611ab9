/*
 * Holds a mesh with its material and optional outline, and adds them to the frame as one draw
 * item. Pick works apart from drawing: it tests the ray against the triangles of the pickable
 * nodes in the active scene, and does so only when its result is enumerated.
 */
namespace FenwaDrift.Engine;

/// <summary>Shows one mesh in one material.</summary>
public class MeshNode(Mesh? mesh, Material material) : WorldNode
{
    public Mesh? Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;
    public MeshOutline? Outline { get; set; }

    /// <summary>Whether <see cref="Pick"/> can find this node.</summary>
    public bool IsPickable { get; set; }

    public Color Color
    {
        get => Material.Color;
        // Copies the material, so other nodes that share it keep their colour. An unchanged colour
        // keeps the same instance.
        set => Material = value == Color ? Material : Material with { Color = value };
    }

    /// <summary>The active pickable meshes of the scene that the ray passes through, nearest first.</summary>
    public static IEnumerable<MeshNode> Pick(Ray ray, float maxDistance) =>
        from node in Stage.Scenes.Active.Descendants<MeshNode>()
        where node is { IsPickable: true, IsActiveInTree: true }
        let distance = node.DistanceAlong(ray)
        where distance <= maxDistance
        orderby distance
        select node;

    protected internal override void Draw(WorldFrame frame, in DrawContext context)
    {
        if (Mesh is not null)
            frame.Add(new DrawItem(Mesh, Material, context, Outline));
    }

    /// <summary>
    /// Gives the distance to the nearest triangle hit. Min skips nulls, so a miss gives null, which
    /// fails the distance comparison in Pick.
    /// </summary>
    private float? DistanceAlong(Ray ray)
    {
        if (Mesh?.Geometry is not { } geometry)
            return null;
        var toWorld = LocalToWorld;
        // Three indices make a triangle: number 2 uses indices 6, 7 and 8.
        Vector3 Corner(int index) => Vector3.Transform(geometry.Vertices[geometry.Indices[index]].Position, toWorld);
        return Enumerable
            .Range(0, geometry.Indices.Length / 3)
            .Min(triangle => ray.DistanceTo(Corner(triangle * 3), Corner(triangle * 3 + 1), Corner(triangle * 3 + 2)));
    }
}
