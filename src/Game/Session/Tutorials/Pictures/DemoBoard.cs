namespace FenwaDrift.Game.Session;

/// <summary>The moving picture of a tutorial: a small board on which a hand plays one scene over and over.</summary>
/// <remarks>Cells are (column, row) from the top left. A scene sets out its pieces and then lists the hand's moves.</remarks>
public sealed partial class DemoBoard : Element
{
    private const int Columns = 5;
    private const int Rows = 4;
    private const float Cell = DemoPiece.Cell;
    private const float Rim = 50;

    private readonly Action<DemoBoard> _scene;
    private readonly Element _set;
    private readonly Element _blocks;
    private readonly Element _exits;
    private readonly Image _hand;
    private readonly Image _refusal;
    private readonly ParticleEmitter _crumbs;

    public DemoBoard(Action<DemoBoard> scene)
    {
        _scene = scene;
        Size = new Vector2(Columns, Rows) * Cell;
        var frame = KlotDebugSettings._customBoardBackColor;
        Add(new Image(Plates.Raised(frame.Lighter(0.12f), 64, lip: 12, gloss: 0)).Stretch(-Rim, -Rim, -Rim, -Rim - 10));
        Add(new Image(Plates.Flat(Theme.OutlineOf(frame), 20)).Inset(-5));
        var tile = Plates.Flat(Theme.LipOf(frame), 14);
        for (var col = 0; col < Columns; col++)
        for (var row = 0; row < Rows; row++)
            Place(Add(new Image(tile).Sized(Cell - 6)), col, row);

        _set = Add(new Element().Stretch());
        _blocks = _set.Add(new Element { ClipsChildren = true }.Inset(-Rim / 2));
        _exits = _set.Add(new Element());
        _crumbs = Add(new ParticleEmitter(Crumbs).Sized(Cell));
        _refusal = Add(new Image(Plates.Outlined(Theme.Red, Color.White, 44, 6)).Sized(88).Scaled(0));
        _refusal.Add(new Image("glyphs/close").Sized(56));
        _hand = _set.Add(new Image("icons/hand") { Pivot = new Vector2(0.39f, 0.96f) }.Sized(150));
    }

    public DemoPiece Block(BlockColorTypes color, int col, int row, int width = 1, int height = 1) =>
        Lay(DemoPiece.Block(HueOf(color), width, height), col, row);

    /// <summary>Puts something on the floor, with its top left corner on a cell and above all that lies there.</summary>
    public T Lay<T>(T piece, int col, int row)
        where T : Element
    {
        var cells = Vector2.Round(piece.Size / Cell);
        return Place(_blocks.Add(piece), col + (cells.X - 1) / 2, row + (cells.Y - 1) / 2);
    }

    public DemoPiece TopExit(BlockColorTypes color, int col, int length) =>
        Place(_exits.Add(DemoPiece.Exit(HueOf(color), length)), col + (length - 1) / 2f, -0.76f);

    public DemoPiece RightExit(BlockColorTypes color, int row, int length) =>
        Place(_exits.Add(DemoPiece.Exit(HueOf(color), length)), Columns - 0.24f, row + (length - 1) / 2f).Rotated(-90);

    /// <summary>Puts something on an exit that may later move to another.</summary>
    public Image Over(DemoPiece exit, string ornament) =>
        _exits.Add(new Image($"tutorials/{ornament}") { Position = exit.Position });

    public static Color HueOf(BlockColorTypes color) => KlotUtilController.GetColorFromBlockColorTypes(color);

    private static T Place<T>(T element, float col, float row)
        where T : Element => element.At((col - (Columns - 1) / 2f) * Cell, ((Rows - 1) / 2f - row) * Cell);
}
