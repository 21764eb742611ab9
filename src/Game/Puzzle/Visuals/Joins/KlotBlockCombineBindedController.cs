/*
 * Stacks a clasp, a dark dial and a counter once in the constructor; afterwards
 * SetCombinedBindedAmount changes just the number.
 */
namespace FenwaDrift.Game.Puzzle;

/// <summary>The bound link between two joined blocks: a golden clasp along x with the count it still holds for.</summary>
public sealed class KlotBlockCombineBindedController : WorldNode
{
    private static readonly SlabStyle Part = new(0.07f, 0.04f, BoardMetrics.FineLine) { Dome = 12 };

    private static readonly Mesh Clasp = new(mesh =>
    {
        mesh.Slab(Contour.Box(0.84f, 0.28f, 0.1f), Part);
        mesh.Slab(Contour.Circle(0.27f), Part with { Height = 0.1f });
        // The studs span 0.31 to 0.38 from the middle, clear of the round boss of 0.27 and inside
        // the strap's end at 0.42.
        foreach (var x in (float[])[-0.345f, 0.345f])
            mesh.Fill(Contour.Circle(0.035f, new Vector2(x, 0)), Part.Height, Surface.Flat(-0.8f));
    });

    private static readonly Mesh Dial = new(mesh => mesh.Fill(Contour.Circle(0.215f), 0.1f, Surface.Unlit));

    private readonly BoardCounter _counter;

    public KlotBlockCombineBindedController()
    {
        Add(new MeshNode(Clasp, BoardMaterials.Gold));
        Add(new MeshNode(Dial, BoardMaterials.DarkSteel));
        // The dial lies at 0.1, so the digits float 0.02 above it.
        _counter = Add(new BoardCounter(0.48f, BoardMaterials.Ink) { LocalPosition = BoardMetrics.Above(0.12f) });
    }

    public void SetCombinedBindedAmount(int amount) => _counter.Show(amount);
}
