namespace FenwaDrift.Game.Puzzle;

/// <summary>The meshes that cells share.</summary>
public static class CellMeshes
{
    private static readonly Mesh LightTile = new(mesh => BuildTile(mesh, -0.27f));
    private static readonly Mesh DarkTile = new(mesh => BuildTile(mesh, -0.35f));

    /// <summary>The floor between the tiles. It reaches under the frame, whose corners are rounded.</summary>
    public static Mesh Grout { get; } =
        new(mesh => mesh.Quad(Rect.Around(Vector2.Zero, new Vector2(1.14f)), Surface.Flat(-0.7f), -0.03f));

    /// <summary>A ribbed pad, which nobody can take for a block.</summary>
    public static Mesh Platform { get; } =
        new(mesh =>
        {
            const float Top = BoardMetrics.PlatformHeight;
            Vector2[] corners = [new(0.41f, -0.24f), new(0.41f, 0.24f), new(0.24f, 0.41f), new(-0.24f, 0.41f)];
            var octagon = Contour.Polygon(0.05f, [.. corners, .. corners.Select(corner => -corner)]);
            mesh.Slab(octagon, new SlabStyle(Top - 0.04f, 0.04f, BoardMetrics.BoldLine) { Base = 0.04f, Tone = 0.35f });
            mesh.Fill(octagon.Inset(0.085f), Top + 0.02f, Surface.Flat(-0.22f));
            for (var rib = -1; rib <= 1; rib++)
            {
                mesh.MoveTo(Vector2.Zero, 45);
                var bar = Contour.Box(rib == 0 ? 0.58f : 0.4f, 0.105f, 0.05f, new Vector2(0, rib * 0.19f));
                mesh.Fill(bar, Top + 0.04f, Surface.Flat(0.15f));
            }
        });

    /// <summary>Marks a cell outside the playable area for the editor.</summary>
    public static Mesh PlaceIndicator { get; } =
        new(mesh => mesh.Fill(Contour.Box(0.86f, 0.86f, 0.14f), -0.2f, Surface.Flat(0, alpha: 0.2f)));

    public static Mesh Tile(bool isDark) => isDark ? DarkTile : LightTile;

    private static void BuildTile(MeshBuilder mesh, float tone)
    {
        // The lit edge has outward normals, along which a selection outline grows.
        var edge = new Ring(0, -0.012f, 0, Surface.Flat(tone + 0.16f));
        mesh.Loft(Contour.Box(0.92f, 0.92f, 0.12f), [edge, edge with { Inset = 0.04f, Slope = 90 }]);
        mesh.Fill(Contour.Box(0.92f, 0.895f, 0.12f, new Vector2(0, -0.0175f)), -0.008f, Surface.Flat(tone));
    }
}
