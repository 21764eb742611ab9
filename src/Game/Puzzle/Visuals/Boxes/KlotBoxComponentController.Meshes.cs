/*
 * Builds the boards, battens and brackets for one cell of a box from its set of part flags.
 * MeshesOf caches the three meshes by that set, so cells with equal parts share them and must not
 * alter them. Battens and brackets are described once, for the top or top left, and ForEachTurn
 * repeats them for the other turns.
 */
using System.Collections.Concurrent;

namespace FenwaDrift.Game.Puzzle;

public sealed partial class KlotBoxComponentController
{
    /// <summary>From a cell's middle to the middle of the batten along its edge.</summary>
    private const float Rim = 0.37f;
    private const float Batten = 0.19f;

    private static readonly SlabStyle BattenStyle = new(0.07f, 0.035f, 0.016f);
    private static readonly ConcurrentDictionary<BoxParts, (Mesh Boards, Mesh Battens, Mesh Brackets)> Meshes = new();

    private static (Mesh Boards, Mesh Battens, Mesh Brackets) MeshesOf(BoxParts parts) =>
        Meshes.GetOrAdd(
            parts,
            static key =>
                (
                    new Mesh(mesh => BuildBoards(mesh, key)),
                    new Mesh(mesh => BuildBattens(mesh, key)),
                    new Mesh(mesh => BuildBrackets(mesh, key))
                )
        );

    /// <summary>
    /// Works only from the first flag of a group of four: SideTop shifted by 1 is SideRight, and
    /// CornerTopLeft shifted by 2 is CornerBottomRight.
    /// </summary>
    private static BoxParts Turned(BoxParts part, int turns) => (BoxParts)((int)part << turns);

    /// <summary>Runs the builder, turned into place, for each of the part's four turns that the cell shows.</summary>
    private static void ForEachTurn(MeshBuilder mesh, BoxParts parts, BoxParts part, Action build)
    {
        foreach (var turns in Enumerable.Range(0, 4).Where(turns => parts.HasFlag(Turned(part, turns))))
        {
            // The angle is negative to go clockwise like the flags: one turn takes the top edge at
            // y = 0.37 to the right edge at x = 0.37.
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

        // Seams at a sixth either side of the middle cut the cell into three equal boards. The one
        // at 0.5 lies on the border with the cell above. It must come last, because it overwrites
        // the ends that the others use.
        float[] seams = parts.HasFlag(BoxParts.ConnectionTop) ? [-1 / 6f, 1 / 6f, 0.5f] : [-1 / 6f, 1 / 6f];
        foreach (var seam in seams)
        {
            if (seam == 0.5f)
                (left, right) = (
                    parts.HasFlag(BoxParts.ConnectionTopLeft) ? left : -Rim,
                    parts.HasFlag(BoxParts.ConnectionTopRight) ? right : Rim
                );
            Strip(seam, 0.03f, -0.65f);
            // This strip begins where the seam ends, 0.015 below its middle.
            Strip(seam - 0.028f, 0.026f, 0.2f);
        }
    }

    private static void BuildBattens(MeshBuilder mesh, BoxParts parts)
    {
        // A batten runs from the middle of one cell to the middle of the next, so the parts meet end to end.
        void Lay(Vector2 from, Vector2 to)
        {
            // Widens sideways only, so the ends stay exact. From (-1, 0.37) to (0, 0.37) gives a
            // board from y = 0.275 to 0.465.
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
            // At 0.23 against the batten's 0.19, the bracket covers the notch that two battens
            // leave outside their knee.
            mesh.Slab(Contour.Box(0.23f, 0.23f, 0.06f, knee), style);
            mesh.Fill(Contour.Circle(0.04f, knee), style.Height, Surface.Flat(-0.7f));
        }

        ForEachTurn(mesh, parts, BoxParts.CornerTopLeft, Bracket);
        ForEachTurn(mesh, parts, BoxParts.InverseCornerTopLeft, Bracket);
    }
}
