using System.Collections.Concurrent;
using static FenwaDrift.Game.Puzzle.BoardMetrics;

namespace FenwaDrift.Game.Puzzle;

/// <summary>The meshes of an exit of one width, lying along x around the origin with the board towards -y.</summary>
public sealed class ExitForm
{
    /// <summary>How far a door's hinge stands from the end of the exit.</summary>
    public const float HingeInset = 0.1f;

    private const float Gap = 0.035f;

    private static readonly ConcurrentDictionary<int, ExitForm> Forms = new();
    private static readonly SlabStyle Housing = new(ExitHeight, 0.09f, BoldLine) { Tone = 0.08f, Dome = 9 };
    private static readonly SlabStyle Fitting = new(0.05f, 0.03f, FineLine);

    private ExitForm(int size)
    {
        Size = size;
        var edge = Contour.Box(size - Gap * 2, ExitDepth - Gap, 0.13f);
        Body = new Mesh(mesh => mesh.Slab(edge, Housing));
        Shadow = new Mesh(mesh => mesh.Blur(edge, 0.14f, FrameHeight));
        Ice = new Mesh(mesh => BuildIce(mesh, edge));
        Door = new Mesh(BuildDoor);
        var capWidth = size == 1 ? 0.22f : 0.36f;
        var cap = Contour.Box(capWidth, ExitDepth - Gap, 0.11f, new Vector2(size / 2f - Gap - capWidth / 2, 0));
        EndCap = new Mesh(mesh =>
            mesh.Slab(cap.Inset(-0.006f), Housing with { Height = ExitHeight + 0.02f, Bevel = 0.07f })
        );
    }

    public static Mesh Arrow { get; } =
        new(mesh =>
        {
            var triangle = Contour.Polygon(0.035f, new(-0.22f, -0.11f), new(0.22f, -0.11f), new(0, 0.17f));
            mesh.Slab(triangle, Fitting with { Height = 0.035f, Bevel = 0.015f, Line = 0.014f });
        });

    /// <summary>The post that a door swings on. It stays when the doors have sunk, and so marks an open gate.</summary>
    public static Mesh Hinge { get; } =
        new(mesh =>
            mesh.Slab(
                Contour.Box(0.15f, ExitDepth, 0.06f),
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
                Contour.Box(0.94f, ExitDepth, 0.04f, new Vector2(0.5f, 0)),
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

    public static ExitForm Of(int size) => Forms.GetOrAdd(Math.Max(size, 1), static cells => new ExitForm(cells));

    private void BuildIce(MeshBuilder mesh, Contour edge)
    {
        const float Height = ExitHeight + 0.06f;
        mesh.Slab(
            edge.Inset(-0.012f),
            Housing with
            {
                Height = Height,
                Tone = 0.15f,
                Dome = 16,
                Line = BoldLine + 0.004f,
            }
        );
        for (var i = 0; i < Size * 2; i++)
        {
            mesh.MoveTo(new Vector2((i + 0.5f - Size) * 0.46f, 0), 55);
            mesh.Fill(Contour.Box(i % 2 == 0 ? 0.3f : 0.2f, 0.055f, 0.027f), Height, Surface.Flat(0.9f));
        }
    }

    private void BuildDoor(MeshBuilder mesh)
    {
        const float Reach = 0.19f;
        var length = Size / 2f - HingeInset - 0.05f;
        for (var bar = 1; bar <= Size * 2; bar++)
        {
            var place = new Vector2(length * bar / (Size * 2), 0);
            mesh.Slab(Contour.Box(0.06f, Reach * 2, 0.02f, place), Fitting with { Bevel = 0.02f, Line = 0.014f });
        }
        foreach (var y in (float[])[-Reach, Reach])
            mesh.Slab(
                Contour.Box(length + 0.07f, 0.08f, 0.03f, new Vector2(length / 2, y)),
                Fitting with
                {
                    Height = 0.07f,
                }
            );
    }
}
