using System.Runtime.InteropServices;

namespace FenwaDrift.Engine;

/// <summary>A shape that never changes. It is only built once something draws or picks it, so runs can share it.</summary>
public sealed class Mesh(Action<MeshBuilder> build)
{
    private readonly Lazy<MeshGeometry> _geometry = new(() =>
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.ToGeometry();
    });

    public MeshGeometry Geometry => _geometry.Value;
}

/// <summary>Triangles, counter-clockwise as the camera sees their fronts, and the box that holds them.</summary>
public sealed record MeshGeometry(Vertex[] Vertices, int[] Indices, Vector3 Min, Vector3 Max);

[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Surface Surface);

/// <summary>How a place on a mesh varies the material's colour.</summary>
/// <param name="Tone">From -1 (the darkest shade of the hue) through 0 (the colour itself) to 1 (white).</param>
/// <param name="Light">How much the lamp shades it, from 0 to 1.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Surface(float Tone, float Alpha, float Light)
{
    public static readonly Surface Unlit = Flat(0);

    public static Surface Lit(float tone = 0) => new(tone, 1, 1);

    public static Surface Flat(float tone, float alpha = 1) => new(tone, alpha, 0);
}
