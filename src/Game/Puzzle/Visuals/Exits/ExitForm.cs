using System.Collections.Concurrent;
using static FenwaDrift.Game.Puzzle.BoardMetrics;

namespace FenwaDrift.Game.Puzzle;

/// <summary>The meshes of an exit of one width, lying along x around the origin with the board towards -y.</summary>
public sealed class ExitForm
{
    /// <summary>How far a door's hinge stands from the end of the exit.</summary>
    public const float HingeInset = 0.1f;

    private const float Gap = 0.035f;

    /// <summary>From the middle line of a door to each of its two rails.</summary>
    private const float RailReach = 0.19f;

    private static readonly ConcurrentDictionary<int, ExitForm> Forms = new();
    private static readonly SlabStyle Housing = new(ExitHeight, 0.07f, BoldLine)
    {
        Tone = 0.1f,
        Dome = 9,
        Polish = 0.26f,
    };
    private static readonly SlabStyle Fitting = new(0.05f, 0.03f, FineLine);

    private ExitForm(int size)
    {
        Size = size;
        var edge = Contour.Box(size - Gap * 2, ExitDepth, 0.13f);
        Body = new Mesh(mesh =>
        {
            BuildHousing(mesh, edge, Housing);
            BuildMouth(mesh);
        });
        Shadow = new Mesh(mesh => mesh.Blur(edge, 0.14f, FrameHeight));
        Ice = new Mesh(BuildIce);
        Door = new Mesh(BuildDoor);
        FoldedDoor = new Mesh(BuildFoldedDoor);
        Tracks = new Mesh(BuildTracks);
        var capWidth = size == 1 ? 0.22f : 0.36f;
        var cap = Contour.Box(capWidth, ExitDepth, 0.11f, new Vector2(size / 2f - Gap - capWidth / 2, 0));
        EndCap = new Mesh(mesh => BuildHousing(mesh, cap.Inset(-0.006f), Housing with { Height = ExitHeight + 0.02f }));
    }

    public static Mesh Arrow { get; } =
        new(mesh =>
        {
            var triangle = Contour.Polygon(0.035f, new(-0.21f, -0.115f), new(0.21f, -0.115f), new(0, 0.145f));
            mesh.Slab(triangle, Fitting with { Height = 0.02f, Bevel = 0.01f, Line = 0.016f });
        });

    /// <summary>The post that a door swings on.</summary>
    public static Mesh Hinge { get; } =
        new(mesh =>
            mesh.Slab(
                Contour.Box(0.15f, ExitDepth + 0.04f, 0.06f),
                Fitting with
                {
                    Height = 0.2f,
                    Base = ExitHeight - 0.08f,
                    Bevel = 0.05f,
                }
            )
        );

    /// <summary>The new colour as it runs along an exit: one cell long from x = 0, to be stretched.</summary>
    public static Mesh Sweep { get; } =
        new(mesh =>
            mesh.Slab(
                Contour.Box(0.94f, ExitDepth / 0.93f, 0.04f, new Vector2(0.5f, 0)),
                Housing with
                {
                    Height = ExitHeight / 0.91f + 0.01f,
                    Bevel = 0.03f,
                    Line = 0,
                }
            )
        );

    public int Size { get; }
    public Mesh Body { get; }
    public Mesh Shadow { get; }
    public Mesh Ice { get; }

    /// <summary>The right end in a second colour; turned half round, the left one.</summary>
    public Mesh EndCap { get; }

    /// <summary>A grille from its hinge at the origin along +x to the exit's middle.</summary>
    public Mesh Door { get; }

    /// <summary>The bars of an open door, pushed together beside its hinge at the origin.</summary>
    public Mesh FoldedDoor { get; }

    /// <summary>The two rails that the doors close on. They stay in sight, and so mark an open gate.</summary>
    public Mesh Tracks { get; }

    public static ExitForm Of(int size) => Forms.GetOrAdd(Math.Max(size, 1), static cells => new ExitForm(cells));

    private static void BuildHousing(MeshBuilder mesh, Contour edge, SlabStyle style)
    {
        mesh.Slab(edge, style);
        mesh.Collar(edge, style.Line, FrameHeight + style.Height - ExitHeight);
    }

    /// <summary>The dark opening below the housing, with a row of teeth, on the side that faces the floor.</summary>
    private void BuildMouth(MeshBuilder mesh)
    {
        const float Face = -ExitDepth / 2 - 0.004f;
        var width = Size - 0.12f;
        var throat = Contour.Box(width, 0.2f, 0.02f, new Vector2(0, Face + 0.1f));
        mesh.Loft(throat, [new Ring(0, 0, 0, Surface.Flat(-0.8f)), new Ring(0, FrameHeight, 0, Surface.Flat(-1))]);
        var teeth = Size * 4;
        for (var i = 0; i < teeth; i++)
        {
            var tooth = Contour.Box(0.13f, 0.03f, 0, new Vector2(width * ((i + 0.5f) / teeth - 0.5f), Face + 0.01f));
            mesh.Loft(
                tooth,
                [new Ring(0, 0.2f, 0, Surface.Flat(-0.3f)), new Ring(0, FrameHeight, 0, Surface.Flat(-0.55f))]
            );
        }
    }

    /// <summary>The ice leaves both ends bare, so that the exit's colour can still be read.</summary>
    private void BuildIce(MeshBuilder mesh)
    {
        const float Height = ExitHeight + 0.07f;
        var width = Size == 1 ? 0.58f : Size - 0.7f;
        var style = Housing with { Height = Height, Tone = 0.1f, Polish = 0.6f };
        BuildHousing(mesh, Contour.Box(width, ExitDepth + 0.05f, 0.1f), style);
        for (var x = 0.4f; x < width / 2 - 0.2f; x += 0.44f)
        {
            foreach (var side in (int[])[-1, 1])
            {
                mesh.MoveTo(new Vector2(side * x, 0), 55);
                mesh.Fill(Contour.Box(0.3f, 0.06f, 0.03f), Height, Surface.Flat(0.9f));
                mesh.Fill(Contour.Box(0.14f, 0.04f, 0.02f, new Vector2(0, 0.09f)), Height, Surface.Flat(0.9f));
            }
        }
    }

    private void BuildDoor(MeshBuilder mesh)
    {
        var length = Size / 2f - HingeInset - 0.05f;
        for (var bar = 1; bar <= Size * 2; bar++)
            BuildBar(mesh, length * bar / (Size * 2));
        BuildRails(mesh, length + 0.07f, length / 2, height: 0.07f);
    }

    private void BuildFoldedDoor(MeshBuilder mesh)
    {
        for (var bar = 0; bar < Size * 2 - 1; bar++)
            BuildBar(mesh, 0.125f + bar * 0.09f);
    }

    private void BuildTracks(MeshBuilder mesh) => BuildRails(mesh, Size - HingeInset * 2, 0, height: 0.06f);

    private static void BuildBar(MeshBuilder mesh, float x) =>
        mesh.Slab(
            Contour.Box(0.06f, RailReach * 2, 0.02f, new Vector2(x, 0)),
            Fitting with
            {
                Bevel = 0.02f,
                Line = 0.014f,
            }
        );

    private static void BuildRails(MeshBuilder mesh, float length, float middle, float height)
    {
        foreach (var y in (float[])[-RailReach, RailReach])
            mesh.Slab(Contour.Box(length, 0.08f, 0.03f, new Vector2(middle, y)), Fitting with { Height = height });
    }
}
