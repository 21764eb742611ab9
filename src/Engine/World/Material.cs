namespace FenwaDrift.Engine;

/// <summary>What a mesh is made of.</summary>
public sealed record Material(Color Color)
{
    /// <summary>The darkest shade, for outlines and the unlit side. Without one, a deep shade of the colour.</summary>
    public Color? Ink { get; init; }

    /// <summary>The strength of the highlight, from 0 (matt) to 1.</summary>
    public float Gloss { get; init; } = 0.6f;

    /// <summary>Blends over what is behind it and hides nothing, as shadows and pictures do.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>A picture stretched over the mesh and tinted by the colour.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>How wide the picture is in the mesh's units, which decides how sharply it is baked.</summary>
    public float SpriteWidth { get; init; } = 1;

    public Color DarkestShade => Ink ?? new(Deepen(Color.R) + 0.03f, Deepen(Color.G) + 0.02f, Deepen(Color.B) + 0.07f);

    // Squaring keeps the shade saturated, where scaling alone would turn it muddy.
    private static float Deepen(float channel) => channel * (0.08f + 0.3f * channel);
}

/// <summary>A line round the silhouette of a mesh, drawn over everything else. The width is in world units.</summary>
public readonly record struct MeshOutline(Color Color, float Width);
