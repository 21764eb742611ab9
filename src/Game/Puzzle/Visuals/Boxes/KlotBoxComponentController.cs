using System.Collections.Concurrent;

namespace FenwaDrift.Game.Puzzle;

/// <summary>One cell's share of a box's lid: its boards, and the battens and brackets along the box's edge.</summary>
public sealed class KlotBoxComponentController : WorldNode
{
    /// <summary>From a cell's middle to the middle of the batten along its edge.</summary>
    private const float Rim = 0.37f;
    private const float Batten = 0.19f;

    private static readonly SlabStyle BattenStyle = new(0.07f, 0.035f, 0.016f);
    private static readonly ConcurrentDictionary<BoxParts, (Mesh Boards, Mesh Battens, Mesh Brackets)> Meshes = new();

    /// <param name="isCovered">Whether the box covers the cell at an offset from this one.</param>
    public KlotBoxComponentController(Func<KlotGridLoc, bool> isCovered)
    {
        Parts = ChooseParts(isCovered);
        var (boards, battens, brackets) = Meshes.GetOrAdd(
            Parts,
            static parts =>
                (
                    new Mesh(mesh => BuildBoards(mesh, parts)),
                    new Mesh(mesh => BuildBattens(mesh, parts)),
                    new Mesh(mesh => BuildBrackets(mesh, parts))
                )
        );
        Add(new MeshNode(boards, BoardMaterials.Wood));
        Add(new MeshNode(battens, BoardMaterials.PaleWood));
        Add(new MeshNode(brackets, BoardMaterials.Steel));
    }

    public BoxParts Parts { get; }

    private static BoxParts Turned(BoxParts part, int turns) => (BoxParts)((int)part << turns);

    private static BoxParts ChooseParts(Func<KlotGridLoc, bool> isCovered)
    {
        var parts = BoxParts.None;
        for (var turns = 0; turns < 4; turns++)
        {
            bool Has(int row, int col) => isCovered(new KlotGridLoc(row, col).Rotated((BlockRotationTypes)turns));
            var part = (Up: Has(-1, 0), Left: Has(0, -1), Between: Has(-1, -1)) switch
            {
                (false, false, _) => BoxParts.CornerTopLeft,
                (false, true, false) => BoxParts.SideTop,
                (true, true, false) => BoxParts.InverseCornerTopLeft,
                (true, true, true) when turns < 2 => BoxParts.ConnectionTopLeft,
                _ => BoxParts.None,
            };
            parts |= Turned(Has(-1, 0) ? part | BoxParts.ConnectionTop : part, turns);
        }
        return parts;
    }

    /// <summary>Runs the builder, turned into place, for each of the part's four turns that the cell shows.</summary>
    private static void ForEachTurn(MeshBuilder mesh, BoxParts parts, BoxParts part, Action build)
    {
        foreach (var turns in Enumerable.Range(0, 4).Where(turns => parts.HasFlag(Turned(part, turns))))
        {
            mesh.MoveTo(Vector2.Zero, -90 * turns);
            build();
        }
    }

    private static void BuildBoards(MeshBuilder mesh, BoxParts parts)
    {
        float Reach(BoxParts connection) => parts.HasFlag(connection) ? 0.5f : Rim;
        var (left, right) = (-Reach(BoxParts.ConnectionLeft), Reach(BoxParts.ConnectionRight));
        void Strip(float y, float width, float tone) =>
            mesh.Quad(new Rect(new(left, y - width / 2), new(right, y + width / 2)), Surface.Flat(tone), 0.004f);

        float[] seams = parts.HasFlag(BoxParts.ConnectionTop) ? [-1 / 6f, 1 / 6f, 0.5f] : [-1 / 6f, 1 / 6f];
        foreach (var seam in seams)
        {
            if (seam == 0.5f)
                (left, right) = (
                    parts.HasFlag(BoxParts.ConnectionTopLeft) ? left : -Rim,
                    parts.HasFlag(BoxParts.ConnectionTopRight) ? right : Rim
                );
            Strip(seam, 0.03f, -0.65f);
            Strip(seam - 0.028f, 0.026f, 0.2f);
        }
    }

    private static void BuildBattens(MeshBuilder mesh, BoxParts parts)
    {
        // A batten runs from the middle of one cell to the middle of the next, so the parts meet end to end.
        void Lay(Vector2 from, Vector2 to)
        {
            var across = from.X == to.X ? new Vector2(Batten / 2, 0) : new Vector2(0, Batten / 2);
            var board = new Rect(Vector2.Min(from, to) - across, Vector2.Max(from, to) + across);
            mesh.Slab(Contour.Box(board, 0.012f), BattenStyle);
        }
        void Corner(Vector2 from, Vector2 knee, Vector2 to)
        {
            Lay(from, knee);
            Lay(knee, to);
        }

        var knee = new Vector2(-Rim, Rim);
        ForEachTurn(mesh, parts, BoxParts.SideTop, () => Lay(new(-1, Rim), new(0, Rim)));
        ForEachTurn(mesh, parts, BoxParts.CornerTopLeft, () => Corner(new(-Rim, 0), knee, new(0, Rim)));
        ForEachTurn(mesh, parts, BoxParts.InverseCornerTopLeft, () => Corner(new(-1, Rim), knee, new(-Rim, 1)));
    }

    private static void BuildBrackets(MeshBuilder mesh, BoxParts parts)
    {
        var knee = new Vector2(-Rim, Rim);
        var style = BattenStyle with { Height = 0.1f, Line = BoardMetrics.FineLine };
        void Bracket()
        {
            mesh.Slab(Contour.Box(0.23f, 0.23f, 0.06f, knee), style);
            mesh.Fill(Contour.Circle(0.04f, knee), style.Height, Surface.Flat(-0.7f));
        }

        ForEachTurn(mesh, parts, BoxParts.CornerTopLeft, Bracket);
        ForEachTurn(mesh, parts, BoxParts.InverseCornerTopLeft, Bracket);
    }
}
