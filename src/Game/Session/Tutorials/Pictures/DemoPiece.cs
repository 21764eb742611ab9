namespace FenwaDrift.Game.Session;

/// <summary>A block or an exit of a tutorial's picture, drawn flat in the board's manner.</summary>
public sealed class DemoPiece : Element
{
    public const float Cell = 124;

    private const float Lip = 14;
    private const float ExitDepth = 70;

    private DemoPiece(Color hue, Vector2 size, float radius)
    {
        (Hue, Size) = (hue, size);
        Add(new Image(BodyOf(hue, radius)).Stretch());
        Face = Add(new Element().Stretch(0, 0, 0, Lip - 2));
    }

    public Color Hue { get; }

    /// <summary>The top, on which ornaments lie.</summary>
    public Element Face { get; }

    public static DemoPiece Block(Color hue, int width, int height, string cellArt = "stud")
    {
        var block = new DemoPiece(hue, new Vector2(width, height) * Cell - new Vector2(4), 26);
        block.Face.Add(
            new Image(Plates.Flat(Color.White.WithAlpha(0.6f), 5)).Sized(34, 10).Dock(Anchors.TopLeft, 20, -15)
        );
        for (var col = 0; col < width; col++)
        for (var row = 0; row < height; row++)
            block.Wear(cellArt).At((col - (width - 1) / 2f) * Cell, (row - (height - 1) / 2f) * Cell);
        return block;
    }

    /// <summary>An exit as it lies on the board's top edge.</summary>
    public static DemoPiece Exit(Color hue, int length)
    {
        var exit = new DemoPiece(hue, new Vector2(length * Cell, ExitDepth), 18);
        exit.Wear("exit-arrow");
        return exit;
    }

    /// <summary>Puts on one of the ornaments in <c>art/tutorials</c>.</summary>
    public Image Wear(string ornament) => Face.Add(new Image($"tutorials/{ornament}"));

    /// <summary>Puts on one of the real board's emblems.</summary>
    public Image WearEmblem(string emblem, float size) => Face.Add(new Image($"board/{emblem}").Sized(size));

    /// <summary>Covers it with a sheet of ice.</summary>
    public Image WearIce()
    {
        var ice = Add(new Image(BodyOf(BoardMaterials.Ice.Color, 22)).Inset(-2));
        ice.Add(new Element { ClipsChildren = true }.Stretch(8, 8, 8, Lip + 4)).Add(new Image("tutorials/ice-streaks"));
        return ice;
    }

    /// <summary>Shows the colour that waits inside.</summary>
    public Image WearInlay(Color hue) => Face.Add(new Image(Plates.Outlined(hue, Theme.OutlineOf(Hue), 16)).Inset(34));

    /// <summary>Crosses a square block with chains, and returns them with their padlock.</summary>
    public Element WearChains(int keys)
    {
        var chains = Face.Add(new Element());
        foreach (var degrees in (float[])[45, -45])
        {
            var chain = chains.Add(new Element().Rotated(degrees));
            for (var link = -2; link <= 2; link++)
                chain.Add(new Image("board/chain").Sized(58).At(link * 58, 0));
        }

        chains.Add(new Image("board/shackle").Sized(130).At(0, 12));
        chains
            .Add(new Image("board/padlock").Sized(130).At(0, 12))
            .Add(Counter(keys, 58, BoardMaterials.GoldInk).At(0, -18));
        return chains;
    }

    public static Label Counter(int value, float size, Color outline) =>
        new($"{value}", TextStyles.Heading(size) with { Outline = outline });

    private static Plate BodyOf(Color hue, float radius) =>
        new(
            new(default, radius, Theme.OutlineOf(hue)),
            new(new(4, 4, 4, 4), radius - 4, Theme.LipOf(hue)),
            new(new(4, 4, 4, 4 + Lip), radius - 4, hue.Lighter(0.25f), hue)
        );
}
