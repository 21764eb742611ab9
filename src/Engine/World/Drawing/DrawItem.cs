using System.Runtime.CompilerServices;

namespace FenwaDrift.Engine;

/// <summary>What a node inherits for drawing from itself and the nodes above it.</summary>
public readonly record struct DrawContext(Matrix4x4 ToWorld, float Opacity, Plane? Clip);

/// <summary>One mesh to draw. Two equal items give the same pixels.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, DrawContext Context, MeshOutline? Outline = null)
{
    public bool IsOpaque => !Material.IsOverlay && Context.Opacity * Material.Color.A >= 1;

    public override int GetHashCode() =>
        HashCode.Combine(RuntimeHelpers.GetHashCode(Mesh), Context.ToWorld.M41, Context.ToWorld.M42);
}
