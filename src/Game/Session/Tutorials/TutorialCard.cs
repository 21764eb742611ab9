/*
 * Maps an obstacle type to the fixed texts, the unlock level and the demo scene that present it. A
 * caller gets the card from Of, then calls SplitDescription on it to cut Description into the
 * words that follow the name on the first line and those that make up the second. Both lean on one
 * convention: a | in Description marks the line break, while BottomText carries \n for its breaks
 * and is not split. Scene is held as a delegate, so building a card draws nothing; the scene runs
 * when a caller invokes it with a DemoBoard.
 */
namespace FenwaDrift.Game.Session;

/// <summary>What one obstacle's tutorial shows and says, and when.</summary>
/// <param name="Description">Goes on from "The" and the name. A | in it begins the second line.</param>
public sealed record TutorialCard(
    int UnlockLevel,
    Action<DemoBoard> Scene,
    string Name,
    string Description,
    string BottomText
)
{
    /// <summary>
    /// Builds a new card on each call and gives null for a type without an arm, so callers must
    /// check for that. Each Description reads on from the name, so it starts with a verb that
    /// agrees with it: "Joined Blocks" takes "move", "Gray Block" takes "moves". For
    /// IceBlockObstacle, "is stuck|until its ice has melted." comes out of SplitDescription as " is
    /// stuck" and "until its ice has melted.", which reads "The Ice Block is stuck" on the first
    /// line. Only the first | cuts; without one the second half is empty.
    /// </summary>
    public static TutorialCard? Of(FTUEDimTypes type) =>
        type switch
        {
            FTUEDimTypes.ArrowBlockObstacle => new(
                GameConstants.TOKEN_FTUE_ARROW_BLOCK_UNLOCK_LEVEL,
                DemoScenes.Arrow,
                "Arrow Block",
                "slides|only along its arrow.",
                "Move the others out of its way!"
            ),
            FTUEDimTypes.DoubleColorBlockObstacle => new(
                GameConstants.TOKEN_FTUE_DOUBLE_COLOR_BLOCK_UNLOCK_LEVEL,
                DemoScenes.Layers,
                "Layer Block",
                "has|a second color inside.",
                "Clear the outer color first,\nthen the inner one!"
            ),
            FTUEDimTypes.IceBlockObstacle => new(
                GameConstants.TOKEN_FTUE_ICE_BLOCK_UNLOCK_LEVEL,
                DemoScenes.Ice,
                "Ice Block",
                "is stuck|until its ice has melted.",
                "Every block you clear counts it down by one!"
            ),
            FTUEDimTypes.StarBlockObstacle => new(
                GameConstants.TOKEN_FTUE_STAR_BLOCK_UNLOCK_LEVEL,
                DemoScenes.Star,
                "Star Block",
                "leaves|only through a star exit.",
                "The color must match, too!"
            ),
            FTUEDimTypes.ChainBlockObstacle => new(
                GameConstants.TOKEN_FTUE_CHAIN_BLOCK_UNLOCK_LEVEL,
                DemoScenes.Chain,
                "Chained Block",
                "is stuck|until its lock is open.",
                "Clear as many key blocks as the lock shows!"
            ),
            FTUEDimTypes.CombineBlockObstacle => new(
                GameConstants.TOKEN_FTUE_COMBINE_BLOCK_UNLOCK_LEVEL,
                DemoScenes.Joined,
                "Joined Blocks",
                "move|together as one.",
                "Each leaves by the exit\nof its own color!"
            ),
            FTUEDimTypes.DoorExitObstacle => new(
                GameConstants.TOKEN_FTUE_DOOR_EXIT_UNLOCK_LEVEL,
                DemoScenes.Door,
                "Door Exit",
                "opens or shuts|each time a block is cleared.",
                "Always keep a way out,\nor the level is lost!"
            ),
            FTUEDimTypes.TntBlockObstacle => new(
                GameConstants.TOKEN_FTUE_TNT_BLOCK_UNLOCK_LEVEL,
                DemoScenes.Bomb,
                "TNT Block",
                "blows up|when its seconds run out.",
                "Clear it in time,\nor the level is lost!"
            ),
            FTUEDimTypes.ScrewsBlockObstacle => new(
                GameConstants.TOKEN_FTUE_SCREWS_BLOCK_UNLOCK_LEVEL,
                DemoScenes.Screws,
                "Screw Block",
                "is stuck|until all its screws are out.",
                "Clear the screwdriver of each screw's color!"
            ),
            FTUEDimTypes.PlatformObstacle => new(
                GameConstants.TOKEN_FTUE_PLATFORM_UNLOCK_LEVEL,
                DemoScenes.Platform,
                "Color Platform",
                "lets only|blocks of its color cross.",
                "Others must go around it!"
            ),
            FTUEDimTypes.IceExitObstacle => new(
                GameConstants.TOKEN_FTUE_ICE_EXIT_UNLOCK_LEVEL,
                DemoScenes.IceExit,
                "Ice Exit",
                "is shut|until its ice has melted.",
                "Every block you clear counts it down by one!"
            ),
            FTUEDimTypes.JumpingDoorExitObstacle => new(
                GameConstants.TOKEN_FTUE_JUMPING_DOOR_EXIT_UNLOCK_LEVEL,
                DemoScenes.JumpingDoor,
                "Jumping Door",
                "shuts|the exit that it sits on.",
                "It jumps to the next exit whenever you clear a block!"
            ),
            FTUEDimTypes.BoxObstacle => new(
                GameConstants.TOKEN_FTUE_BOX_BLOCK_UNLOCK_LEVEL,
                DemoScenes.Box,
                "Box",
                "hides blocks|until it breaks open.",
                "Every block you clear counts it down by one!"
            ),
            FTUEDimTypes.GrayBlockObstacle => new(
                GameConstants.TOKEN_FTUE_GRAY_BLOCK_UNLOCK_LEVEL,
                DemoScenes.Gray,
                "Gray Block",
                "moves,|but never leaves the board.",
                "Push it aside.\nYou don't have to clear it!"
            ),
            _ => null,
        };

    /// <summary>The description on either side of its first |, the first half with a space before it.</summary>
    public (string AfterName, string SecondHalf) SplitDescription() =>
        $" {Description}".Split('|', 2) is [var first, var second] ? (first, second) : ($" {Description}", "");
}
