/*
 * Scripts the tutorial pictures on a DemoBoard of five columns and four rows. A scene first lays
 * its pieces, then lists moves that the board appends to one sequence and plays after the method
 * has returned. The board clears its blocks and exits and runs the scene again for each round, so
 * a scene keeps its pieces in locals. Moves are not checked for collisions or matching exits: the
 * start cells and the order of moves must make the story believable. Negative rows in a move lead
 * up.
 */
using static FenwaDrift.Game.Puzzle.BlockColorTypes;

namespace FenwaDrift.Game.Session;

/// <summary>For each obstacle, a short scene that shows it at work.</summary>
public static class DemoScenes
{
    public static void Arrow(DemoBoard board)
    {
        board.RightExit(Purple, row: 1, length: 1);
        board.TopExit(Green, col: 3, length: 1);
        var arrow = board.Block(Purple, 0, 1, width: 2);
        arrow.Wear("arrow");
        var blocker = board.Block(Green, 3, 1, height: 2);

        // The arrow lies in row 1 and refuses to go down. The green block stands in column 3 of
        // that row, so it must leave before the arrow can go right.
        board.Refuse(arrow, 0, 1);
        board.DragOut(blocker, 0, -1);
        board.DragOut(arrow, 1, 0);
    }

    public static void Layers(DemoBoard board)
    {
        board.TopExit(Orange, col: 0, length: 2);
        board.RightExit(Yellow, row: 0, length: 2);
        // The inner block is laid first so that the outer one, in the same cells, covers it.
        var inner = board.Block(Yellow, 0, 2, 2, 2);
        var outer = board.Block(Orange, 0, 2, 2, 2);
        var inlay = outer.WearInlay(inner.Hue);

        // The inner block is joined to the drag, so both go from rows 2 and 3 to rows 0 and 1, and
        // its own exit move later starts there.
        board.Drag(outer, 0, -2, inner);
        // Wrapped in Then because the scene is listed before it plays; a direct assignment would
        // hide the inlay from the start.
        board.Then(() => inlay.Active = false);
        board.DragOut(outer, 0, -1);
        board.DragOut(inner, 1, 0);
    }

    public static void Ice(DemoBoard board)
    {
        var frozen = BlockUnderExit(board, Blue, height: 2);
        var ice = frozen.WearIce();
        // The counter is a child of the ice, so it fades together with it.
        var counter = ice.Add(DemoPiece.Counter(2, 110, BoardMaterials.IceInk).At(0, 6));
        var others = TwoSmallBlocks(board, Red);

        board.Refuse(frozen, 0, -1);
        ClearToBreak(board, others, counter, ice, Theme.Ice);
        board.DragOut(frozen, 0, -1);
    }

    public static void Star(DemoBoard board)
    {
        var block = BlockUnderExit(board, Pink);
        block.WearEmblem("star", 96).At(-DemoPiece.Cell / 2, 0);
        var starExit = board.TopExit(Pink, col: 3, length: 2);
        starExit.WearEmblem("star", 58).At(-76, 0);
        starExit.WearEmblem("star", 58).At(76, 0);

        // Up two rows the block meets the plain exit of its own colour and is refused; three
        // columns right it stands under the exit with stars.
        board.Drag(block, 0, -2);
        board.Refuse(block, 0, -1);
        board.Drag(block, 3, 0);
        board.DragOut(block, 0, -1);
    }

    public static void Chain(DemoBoard board)
    {
        var locked = BlockUnderExit(board, Red, height: 2);
        var chains = locked.WearChains(keys: 1);
        board.TopExit(Green, col: 3, length: 1);
        var key = board.Block(Green, 3, 1, height: 2);
        // 124 / 2 - 8 = 54 above the centre puts the key in the upper of the block's two cells.
        key.WearEmblem("key", 116).At(0, DemoPiece.Cell / 2 - 8);

        board.Refuse(locked, 0, -1);
        board.DragOut(key, 0, -1);
        board.Break(chains, BoardMaterials.Steel.Color);
        board.DragOut(locked, 0, -1);
    }

    public static void Joined(DemoBoard board)
    {
        board.TopExit(Red, col: 2, length: 1);
        board.RightExit(Blue, row: 0, length: 2);
        var (red, blue) = (board.Block(Red, 0, 2, height: 2), board.Block(Blue, 1, 2, height: 2));
        // Laid after the blocks so that the links lie across both, one link to each row.
        var links = board.Lay(new Element().Sized(2 * DemoPiece.Cell), 0, 2);
        links.Add(new Image("tutorials/link").At(0, 66));
        links.Add(new Image("tutorials/link").At(0, -54));

        // Blue and the links must be joined to both drags. Red ends in column 2 under its exit,
        // and blue in column 3 with a clear way to the right.
        board.Drag(red, 2, 0, blue, links);
        board.Drag(red, 0, -2, blue, links);
        board.Break(links, BoardMaterials.Steel.Color);
        board.DragOut(red, 0, -1);
        board.DragOut(blue, 1, 0);
    }

    public static void Door(DemoBoard board)
    {
        var shut = Doors(board.TopExit(Blue, col: 0, length: 2), areOpen: false);
        var open = Doors(board.TopExit(Orange, col: 3, length: 2), areOpen: true);
        var (blue, orange) = (board.Block(Blue, 0, 0, width: 2), board.Block(Orange, 3, 2, 2, 2));

        board.Refuse(blue, 0, -1);
        board.DragOut(orange, 0, -1);
        // Spreading both pairs into one Play makes all four wings move together. The doors swap
        // after each block that leaves, hence the second swing at the end.
        board.Play([.. Swing(shut, toOpen: true), .. Swing(open, toOpen: false)]);
        board.DragOut(blue, 0, -1);
        board.Play([.. Swing(shut, toOpen: false), .. Swing(open, toOpen: true)]);
    }

    public static void Bomb(DemoBoard board)
    {
        var carrier = BlockUnderExit(board, Yellow, height: 2);
        var counter = carrier
            .WearEmblem("bomb", 210)
            .At(0, 10)
            .Add(DemoPiece.Counter(5, 78, BoardMaterials.Ink).At(0, -10));
        board.RightExit(DarkBlue, row: 1, length: 1);
        // Covers columns 0 to 2 of row 1, right above the carrier, so it has to leave first.
        var blocker = board.Block(DarkBlue, 0, 1, width: 3);

        board.Refuse(carrier, 0, -1);
        board.DragOut(blocker, 1, 0);
        board.DragOut(carrier, 0, -1);
        // Listed last, yet it runs alongside the moves: its callbacks sit at seconds 1 to 4 from
        // the start and show 4, 3, 2 and 1.
        board.Tick(counter, from: 5, times: 4);
    }

    public static void Screws(DemoBoard board)
    {
        var screwed = BlockUnderExit(board, Blue);
        var red = screwed.Wear("screw-red").At(-DemoPiece.Cell / 2, 0);
        var yellow = screwed.Wear("screw-yellow").At(DemoPiece.Cell / 2, 0);
        var (first, second) = TwoSmallBlocks(board, Cyan);
        first.Wear("screwdriver-red");
        second.Wear("screwdriver-yellow");

        board.Refuse(screwed, 0, -1);
        // Each small block carries the screwdriver for one screw, so that screw breaks right after
        // its block has left.
        board.DragOut(first, 0, -1);
        board.Break(red, DemoBoard.HueOf(Red));
        board.DragOut(second, 0, -1);
        board.Break(yellow, DemoBoard.HueOf(Yellow));
        board.DragOut(screwed, 0, -1);
    }

    public static void Platform(DemoBoard board)
    {
        var hue = DemoBoard.HueOf(Pink);
        // The plates fill columns 0 to 3 of row 1 and are laid before the blocks, which therefore
        // pass above them. A plate of 104 rounds to one cell of 124.
        for (var col = 0; col < 4; col++)
            board
                .Lay(new Image(Plates.Outlined(hue, Theme.OutlineOf(hue), 20)).Sized(104), col, 1)
                .Add(new Image("tutorials/stripes"));
        var pink = BlockUnderExit(board, Pink);
        board.TopExit(Green, col: 3, length: 1);
        var green = board.Block(Green, 3, 2);

        board.Refuse(green, 0, -1);
        board.DragOut(pink, 0, -1);
        // Green goes round the platform by the free column 4: from (3, 2) to (4, 2), (4, 0) and
        // (3, 0), where its exit is.
        board.Drag(green, 1, 0);
        board.Drag(green, 0, -2);
        board.Drag(green, -1, 0);
        board.DragOut(green, 0, -1);
    }

    public static void IceExit(DemoBoard board)
    {
        var ice = board.TopExit(Orange, col: 0, length: 2).WearIce().Stretch(22, -8, 22, -8);
        var counter = ice.Add(DemoPiece.Counter(2, 64, BoardMaterials.IceInk).At(0, 8));
        var waiting = board.Block(Orange, 0, 1, 2, 2);
        var others = TwoSmallBlocks(board, Purple);

        // The block moves from row 1 up to row 0, so that the refusal happens right at the frozen
        // exit.
        board.Drag(waiting, 0, -1);
        board.Refuse(waiting, 0, -1);
        ClearToBreak(board, others, counter, ice, Theme.Ice);
        board.DragOut(waiting, 0, -1);
    }

    public static void JumpingDoor(DemoBoard board)
    {
        var (first, second) = (board.TopExit(Purple, col: 0, length: 2), board.TopExit(Green, col: 3, length: 2));
        // Laid over the exit instead of worn by it, because it has to move to the other one.
        var barrier = board.Over(first, "barrier");
        var (purple, green) = (board.Block(Purple, 0, 0, width: 2), board.Block(Green, 3, 2, 2, 2));

        board.Refuse(purple, 0, -1);
        board.DragOut(green, 0, -1);
        JumpTo(second);
        board.DragOut(purple, 0, -1);
        JumpTo(first);

        // Both exits lie on the top edge, so only X changes. The swell takes two loops of 0.35
        // seconds, which matches the 0.7 seconds of the move.
        void JumpTo(DemoPiece exit) =>
            board.Play(
                barrier.MoveXTo(exit.X, 0.7f).WithEase(Ease.InOutSine),
                barrier.ScaleTo(1.35f, 0.35f).WithLoops(2, LoopMode.Yoyo)
            );
    }

    public static void Box(DemoBoard board)
    {
        var hidden = BlockUnderExit(board, Cyan, height: 2);
        // Laid last, so it hides the block beneath. Its size of 2 * 124 + 6 = 254 still rounds to
        // two cells, which centres it on the block.
        var box = board.Lay(new Image("tutorials/box").Sized(2 * DemoPiece.Cell + 6), 0, 2);
        var counter = box.Add(DemoPiece.Counter(2, 72, BoardMaterials.WoodInk).At(0, 10));

        ClearToBreak(board, TwoSmallBlocks(board, Red), counter, box, BoardMaterials.Wood.Color);
        board.DragOut(hidden, 0, -1);
    }

    public static void Gray(DemoBoard board)
    {
        var green = BlockUnderExit(board, Green, height: 2);
        var gray = board.Lay(DemoPiece.Block(KlotDebugSettings._customBoardForeColor, 2, 1, "rivets"), 0, 1);

        // The gray block has no exit of its own: it is refused under the green one, then moves to
        // columns 3 and 4 and stays there, which frees the way up.
        board.Drag(gray, 0, -1);
        board.Refuse(gray, 0, -1);
        board.Drag(gray, 3, 0);
        board.DragOut(green, 0, -1);
    }

    /// <summary>
    /// The exit spans columns 0 and 1, and the block starts at row 2 beneath it. Rows 0 and 1 stay
    /// free for whatever a scene puts in the way.
    /// </summary>
    private static DemoPiece BlockUnderExit(DemoBoard board, BlockColorTypes color, int height = 1)
    {
        board.TopExit(color, col: 0, length: 2);
        return board.Block(color, 0, 2, width: 2, height);
    }

    private static (DemoPiece, DemoPiece) TwoSmallBlocks(DemoBoard board, BlockColorTypes color)
    {
        board.TopExit(color, col: 3, length: 2);
        // The blocks stand in different columns under one exit, so neither bars the other's way
        // up.
        return (board.Block(color, 3, 1), board.Block(color, 4, 2));
    }

    /// <summary>
    /// Expects a counter that starts at 2. The first block brings it to 1, and the second breaks
    /// the obstacle instead of showing 0.
    /// </summary>
    private static void ClearToBreak(
        DemoBoard board,
        (DemoPiece First, DemoPiece Second) blocks,
        Label counter,
        Element obstacle,
        Color shards
    )
    {
        board.DragOut(blocks.First, 0, -1);
        board.Count(counter, 1);
        board.DragOut(blocks.Second, 0, -1);
        board.Break(obstacle, shards);
    }

    private static Image[] Doors(DemoPiece exit, bool areOpen)
    {
        Image[] wings = [exit.Wear("bars").Dock(Anchors.Left, 10, 0), exit.Wear("bars").Dock(Anchors.Right, -10, 0)];
        foreach (var wing in wings)
            wing.Scale = WingScale(areOpen);
        return wings;
    }

    /// <summary>
    /// The tweens are made when the result is enumerated, which the callers do once by spreading it
    /// into Play.
    /// </summary>
    private static IEnumerable<Tween> Swing(Image[] wings, bool toOpen) =>
        wings.Select(wing => wing.ScaleTo(WingScale(toOpen), 0.4f));

    /// <summary>
    /// An open wing shrinks to 22 percent of its width and keeps its height.
    /// </summary>
    private static Vector2 WingScale(bool isOpen) => new(isOpen ? 0.22f : 1, 1);
}
