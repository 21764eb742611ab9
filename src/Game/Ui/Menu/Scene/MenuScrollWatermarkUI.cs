/*
 * Fills the window with stacked pieces of equal height and moves them all down a little on each
 * update. CoverWindow adds pieces until the stack is tall enough, and Update moves the lowest one
 * to the top once it has left the window. PutOnTop alone places pieces and appends them, which
 * keeps the list ordered from lowest to highest without gaps.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>The menu's sky, with an endless strip of faint blocks drifting down it.</summary>
public sealed class MenuScrollWatermarkUI : Element
{
    /// <summary>
    /// At this speed a piece needs about 39 seconds (856 / 22) to sink by its own height.
    /// </summary>
    private const float ScrollItemSpeed = 22;

    private static readonly Vector2 ScrollItemOffset = new(0, 856);

    private readonly List<Piece> _scrollItems = [];

    public MenuScrollWatermarkUI() => this.Stretch().Add(new Fill(Theme.SkyTop, Theme.SkyBottom).Stretch());

    /// <summary>The pieces of the strip, lowest first.</summary>
    public IReadOnlyList<Element> ScrollItems => _scrollItems;

    protected override void OnEnable() => CoverWindow();

    protected override void Update()
    {
        CoverWindow();
        foreach (var piece in _scrollItems)
            piece.Y -= ScrollItemSpeed * Stage.Time.Delta;

        // CoverWindow has just run, so there is at least one piece. At most one piece is moved up
        // per update.
        var lowest = _scrollItems[0];
        if (lowest.Y >= -ScrollItemOffset.Y)
            return;
        _scrollItems.RemoveAt(0);
        PutOnTop(lowest);
    }

    /// <summary>
    /// One piece more than the height needs is kept, since the lowest may be almost wholly out of
    /// sight. For a height of 1920 the loop stops at four pieces, as 3 * 856 = 2568 covers it while
    /// 2 * 856 = 1712 does not. A window that shrinks keeps its extra pieces.
    /// </summary>
    private void CoverWindow()
    {
        while ((_scrollItems.Count - 1) * ScrollItemOffset.Y < Rect.Size.Y)
            PutOnTop(Add(new Piece().Band(Anchors.Bottom, ScrollItemOffset.Y)));
    }

    private void PutOnTop(Piece piece)
    {
        // Placing by the current top piece, not by a fixed height, carries over whatever the strip
        // has sunk too far. With the top at 1711 the next goes to 2567.
        piece.Position = _scrollItems is [.., var top] ? top.Position + ScrollItemOffset : Vector2.Zero;
        _scrollItems.Add(piece);
    }

    /// <summary>One storey of the pattern, repeated sideways as far as the window reaches.</summary>
    private sealed class Piece : Element
    {
        private static readonly (Sprite Shape, Matrix3x2 Place)[] Pattern =
        [
            Block("corner", -430, 120, 20),
            Block("bar", -130, 170, -32),
            Block("tee", 200, 110, 14),
            Block("square", 440, 260, -18),
            Block("square", -300, 410, 28),
            Block("corner", 130, 440, 160),
            Block("tee", -450, 690, -140),
            Block("bar", 370, 590, 48),
            Block("square", -90, 720, -10),
            Block("corner", 290, 770, -70),
        ];

        protected override void Draw(DrawList list, Rect rect)
        {
            var width = Display.ReferenceSize.X;
            // The small deduction keeps an exact half from rounding up to a needless column: a
            // ratio of 1.5 becomes 1.49 and gives a reach of 1, so three columns, where 1.5 itself
            // would round to 2 and give five.
            var reach = (int)MathF.Round(rect.Max.X / width - 0.01f);
            foreach (var (shape, place) in Pattern)
            {
                for (var column = -reach; column <= reach; column++)
                {
                    var shifted = place * Matrix3x2.CreateTranslation(column * width, 0);
                    list.AddStamp(shape, shape.Size, shifted, Color.White.WithAlpha(0.085f));
                }
            }
        }

        /// <summary>
        /// The rotation is applied before the move, so a shape turns about its own origin and then
        /// goes to its place.
        /// </summary>
        private static (Sprite, Matrix3x2) Block(string shape, float x, float y, float degrees) =>
            (
                Sprite.Load($"backdrop/{shape}"),
                Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(x, y)
            );
    }
}
