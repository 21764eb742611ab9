namespace FenwaDrift.Engine;

/// <summary>One level of a lofted shape.</summary>
/// <param name="Slope">Where the surface faces, in degrees: 0 is outwards and 90 is up.</param>
public readonly record struct Ring(float Inset, float Height, float Slope, Surface Surface);

/// <summary>A raised piece with a rounded upper edge and a dark line round it.</summary>
public readonly record struct SlabStyle(float Height, float Bevel, float Line = 0)
{
    /// <summary>The height that the piece stands on.</summary>
    public float Base { get; init; }

    public float Tone { get; init; }

    /// <summary>How much lighter a narrow band along the top's edge is, which makes the piece look polished.</summary>
    public float Polish { get; init; }

    /// <summary>Tilts the shading of the top's rim by so many degrees, which makes a convex piece look domed.</summary>
    public float Dome { get; init; }
}

public sealed partial class MeshBuilder
{
    /// <summary>Keeps a flat face clear of the one it lies on.</summary>
    private const float Clearance = 0.004f;
    private const float PolishWidth = 0.022f;

    public void Slab(Contour contour, SlabStyle style)
    {
        var top = style.Base + style.Height;
        var shoulder = top - style.Bevel;
        List<Ring> rings = [new(0, style.Base, 0, Surface.Lit(style.Tone - 0.15f))];
        var steps = style.Bevel > 0.06f ? 3 : 2;
        for (var step = 0; step <= steps; step++)
        {
            var slope = 90f * step / steps;
            var arc = Maths.Direction(slope) * style.Bevel;
            var sheen = Surface.Lit(style.Tone + (slope > 45 ? style.Polish : 0));
            rings.Add(new Ring(style.Bevel - arc.X, shoulder + arc.Y, MathF.Min(slope, 90 - style.Dome), sheen));
        }
        if (style.Polish > 0)
            rings.Add(rings[^1] with { Inset = style.Bevel + PolishWidth, Surface = Surface.Lit(style.Tone) });
        Loft(contour, rings);
        Cap(contour, rings[^1]);
        if (style.Line <= 0)
            return;

        // A shell turned inside out: only its foot and its far walls show, as a line round the silhouette.
        var ink = Surface.Flat(-1);
        var foot = style.Base + Clearance;
        Ring[] shell = [new(-style.Line, shoulder + style.Bevel / 3, 0, ink), new(-style.Line, foot, 0, ink)];
        Loft(contour, [.. shell, new Ring(Clearance, foot, 0, ink)]);
    }

    /// <summary>A flat dark line round the outside of a shape, for where it meets another one.</summary>
    public void Collar(Contour contour, float width, float height)
    {
        var outer = new Ring(-width, height + Clearance, 0, Surface.Flat(-1));
        Loft(contour, [outer, outer with { Inset = Clearance }]);
    }

    /// <summary>A flat patch.</summary>
    public void Fill(Contour contour, float height, Surface surface) =>
        Cap(contour, new Ring(0, height + Clearance, 90, surface));

    /// <summary>A flat patch that fades out across its edge, as a soft shadow does.</summary>
    public void Blur(Contour contour, float reach, float height = 0)
    {
        // It lies below the dark line at the foot of a slab that stands on the same height.
        Ring At(float inset, float alpha) => new(inset * reach, height + Clearance / 2, 90, Surface.Flat(0, alpha));
        Ring[] rings = [At(-1, 0), At(-0.45f, 0.2f), At(0.1f, 0.8f), At(0.6f, 1)];
        Loft(contour, rings);
        Cap(contour, rings[^1]);
    }

    /// <summary>The skin from each ring to the next. It faces out where they rise, and up where they move inwards.</summary>
    public void Loft(Contour contour, IReadOnlyList<Ring> rings)
    {
        var below = 0;
        for (var level = 0; level < rings.Count; level++)
        {
            var above = _vertices.Count;
            var offset = 0;
            foreach (var loop in AddRing(contour, rings[level]))
            {
                for (var i = 0; i < loop.Length && level > 0; i++)
                {
                    var (a, b) = (offset + i, offset + (i + 1) % loop.Length);
                    AddQuad(below + a, below + b, above + b, above + a);
                }
                offset += loop.Length;
            }
            below = above;
        }
    }

    private void Cap(Contour contour, Ring ring)
    {
        var first = _vertices.Count;
        var loops = AddRing(contour, ring).ConvertAll(loop => Array.ConvertAll(loop, point => point.Position));
        _indices.AddRange(Triangulator.Triangulate(loops).Select(index => first + index));
    }

    private List<EdgePoint[]> AddRing(Contour contour, Ring ring)
    {
        var facing = Maths.Direction(ring.Slope);
        var loops = contour.Trace(ring.Inset);
        foreach (var (position, outward) in loops.SelectMany(loop => loop))
            AddVertex(new Vector3(position, -ring.Height), new Vector3(outward * facing.X, -facing.Y), ring.Surface);
        return loops;
    }
}
