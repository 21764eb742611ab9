/*
 * Holds the stored level format to its exact text by reading a level and writing it back, and pins
 * the cells that a block and an exit cover.
 */
namespace FenwaDrift.Tests.Puzzle;

public class LevelFormatTests
{
    [Fact]
    public void ALevelIsReadAndWrittenWithItsStoredKeys()
    {
        const string json = """
            {"levelNumber":7,"difficulty":2,"timerDuration":90,
            "grid":{"rows":1,"cols":3,"cellTypes":[0,1,0],"platformCellsLocToColorLookup":[{"key":1,"value":6}]},
            "blocks":[{"type":5,"rotation":1,"counter":3,"location":{"row":2,"col":4},"orderedColors":[6,3],"statusObstacle":[1]}],
            "goals":[{"boolFlag":true,"size":3,"rotation":1,"color":6,"counter":2,"statusObstacle":[4],"addedColors":[8],"location":{"row":4,"col":7}}],
            "combines":[{"bind":2,"locationSelf":{"row":1,"col":1},"locationAbove":{"row":1,"col":2}}],
            "boxes":[{"counter":4,"locations":[{"row":3,"col":3}]}]}
            """;

        var level = RecordJson.Read<LevelCreationData>(json);

        // The line breaks belong to the literal alone; key order and spacing have to match.
        Assert.Equal(json.ReplaceLineEndings(""), RecordJson.Write(level));
        Assert.Equal([(2, 4), (3, 4), (1, 4), (1, 3)], level.blocks[0].GetCells());
        // Size 3 reaches one cell to both sides of the location, which comes first.
        Assert.Equal([(4, 7), (5, 7), (3, 7)], level.goals[0].GetCells());
    }
}
