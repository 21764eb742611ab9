/*
 * Draws small levels as rows of characters and turns each into a gallery shot through Show. In
 * these drawings lowercase letters are blocks and capitals on the rim are exits, and the chained
 * calls give the letters their colours and obstacles. Cells are written as row and column, counted
 * from zero at the top left. A shot starts its board, runs its play if it has one, and hands the
 * game to the caller, who lets it settle.
 */
using static FenwaDrift.Game.Puzzle.BlockColorTypes;
using static FenwaDrift.Game.Puzzle.BlockObstacleStatusTypes;

namespace FenwaDrift.Tools;

/// <summary>Bare boards that between them show every shape, colour and obstacle, at rest and as they give way.</summary>
public sealed class BoardShots : IGallerySection
{
    /// <summary>
    /// The two window shots start in the device's own size and are resized afterwards. In
    /// board-leaving the drag goes from the red block at row 2, column 1 to its exit R at row 0,
    /// and the short settle of 0.2 takes the picture soon after.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Show("board-blocks", Blocks, CarryBlock),
            Show("board-exits", Exits),
            Show("board-mixed-obstacles", MixedObstacles),
            Show("board-wide-window", Blocks, game => game.Runtime.Display.Resize(1280, 720)),
            Show("board-tall-window", Exits, game => game.Runtime.Display.Resize(450, 1100)),
            Show("board-leaving", ChainReaction, game => game.Drag((2, 1), (0, 1))) with
            {
                Settle = 0.2f,
            },
        ];

    /// <summary>
    /// Several calls for one letter add up: 'l' gets both a colour and a lock. What the number
    /// means depends on the obstacle, so the screwdriver on 't' passes a colour as a number, here
    /// Red, which is also the first screw on 's'.
    /// </summary>
    public static LevelSketch Blocks =>
        new LevelSketch(
            "##RR#YY##",
            "##gg.aa##",
            "#pg..aarG",
            "Bp.bb..rG",
            "Bp.b.oodG",
            "#yy..ood#",
            "Pnne.c.xK",
            "PkeeellxK",
            "Pkke.llx#",
            "#sss.tt.#",
            "##OO#C###"
        )
            .Block('a', Frozen, 3)
            .Block('p', Vertical)
            .Block('n', Horizontal)
            .Block('r', BlockObstacleStatusTypes.Key)
            .Block('y', Bomb, 45)
            .Block('x', Gray)
            .Block('k', Star)
            .Colors('o', Orange, Yellow)
            .Colors('l', Red)
            .Block('l', ChainedLock, 1)
            .Colors('s', Blue)
            .Screws('s', Red, Yellow, Green)
            .Colors('t', Cyan)
            .Block('t', Screwdriver, (int)Red);

    /// <summary>
    /// Platform and Box name their cells by position, not by letter: the box of 4 lies on (4, 1),
    /// (4, 2) and (5, 1) to (5, 3), which are '.' cells in the drawing. Adding or removing a row
    /// above them would shift what they cover. Both 'r' and 'y' are joined to 'b', which links
    /// three blocks.
    /// </summary>
    public static LevelSketch Exits =>
        new LevelSketch(
            "#RR#BBB#G#",
            "#rrb.....#",
            "Y.yb.....O",
            "Y...###..O",
            "Y...###..#",
            "#...###..K",
            "C......ppK",
            "C..o...cc#",
            "#.ooo....N",
            "##D##PPP##"
        )
            .Join('r', 'b')
            .Join('y', 'b')
            .Join('p', 'c', bind: 3)
            .Platform(Pink, (1, 5), (1, 6))
            .Platform(DarkBlue, (2, 5), (2, 6))
            .Box(4, (4, 1), (4, 2), (5, 1), (5, 2), (5, 3))
            .Box(12, (7, 5), (8, 5))
            .Exit('R', GoalStatusTypes.Gate, flag: true)
            .Exit('B', GoalStatusTypes.Gate)
            .Exit('G', GoalStatusTypes.Gate)
            .Exit('O', GoalStatusTypes.Ice, counter: 3)
            .Exit('K', GoalStatusTypes.Star)
            .Exit('N', GoalStatusTypes.Star)
            .Exit('C', GoalStatusTypes.JumpingGate, flag: true)
            .Exit('P', GoalStatusTypes.JumpingGate)
            .Colors('Y', Yellow, Purple)
            .Colors('D', DarkGreen, Red);

    /// <summary>Blocks that carry several things at once, also where there is little room.</summary>
    public static LevelSketch MixedObstacles =>
        new LevelSketch(
            "#R####B#",
            "#rrr.bb#",
            "#r..ybb#",
            "Gg.o..p#",
            "#g.ooop#",
            "#ck...p#",
            "##nnn.d#",
            "###n.###",
            "####Y###"
        )
            .Block('r', Horizontal)
            .Block('r', Star)
            .Colors('b', Blue, Red)
            .Block('b', ChainedLock, 2)
            .Block('y', Bomb, 8)
            .Block('y', Star)
            .Colors('g', Green, Pink)
            .Block('g', Vertical)
            .Block('g', Frozen, 12)
            .Block('o', ChainedLock, 3)
            .Colors('p', Purple, Cyan)
            .Block('p', BlockObstacleStatusTypes.Key)
            .Block('p', Star)
            .Screws('c', Red, Blue, Yellow)
            .Block('k', Horizontal)
            .Block('n', Gray)
            .Block('n', Vertical)
            .Colors('d', DarkGreen, Orange)
            .Exit('R', GoalStatusTypes.Ice, counter: 10)
            .Exit('B', GoalStatusTypes.JumpingGate)
            .Exit('Y', GoalStatusTypes.Gate, flag: true);

    /// <summary>When the red block leaves, every other obstacle here gives way.</summary>
    public static LevelSketch ChainReaction =>
        new LevelSketch(
            "#RR#BBB#",
            "#......#",
            "#rr.bb.O",
            "#rr.bb.O",
            "Y......#",
            "Y.ggg.pK",
            "#.....pK",
            "#yy.cn.#",
            "#GG##PP#"
        )
            .Block('r', BlockObstacleStatusTypes.Key)
            .Block('r', Screwdriver, (int)Blue)
            .Colors('R', Red, Green)
            .Block('b', Frozen, 1)
            .Block('g', ChainedLock, 1)
            .Screws('p', Blue, Yellow)
            .Box(1, (7, 1), (7, 2))
            .Join('c', 'n', bind: 1)
            .Exit('B', GoalStatusTypes.Gate)
            .Exit('G', GoalStatusTypes.Gate, flag: true)
            .Exit('O', GoalStatusTypes.Ice, counter: 1)
            .Exit('Y', GoalStatusTypes.JumpingGate);

    private static void CarryBlock(TestGame game)
    {
        // Cell (3, 3) belongs to block 'b', so this depends on the drawing of Blocks. Carrying it
        // to 2.6 leaves it 0.4 of a cell off its row, and it is not let go before the picture.
        game.Grab((3, 3));
        game.CarryTo(2.6f, 3);
    }

    /// <summary>
    /// The level is built as soon as the shots are listed, but the game starts only when the
    /// delegate is called with a device. Without a play the board is shown at rest.
    /// </summary>
    private static Shot Show(string name, LevelCreationData level, Action<TestGame>? play = null) =>
        new(
            name,
            device =>
            {
                var game = TestGame.StartOnBoard(level, device);
                play?.Invoke(game);
                return game;
            }
        );
}
