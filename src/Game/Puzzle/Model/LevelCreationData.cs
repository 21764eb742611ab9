namespace FenwaDrift.Game.Puzzle;

/// <summary>One level as it is stored.</summary>
public sealed class LevelCreationData
{
    /// <summary>The number of the level that stands in for a missing or broken one.</summary>
    public const int DefaultLevelNumber = -1;

    public int levelNumber;

    /// <summary>0 and 1 are ordinary, 2 is hard, 3 and above extra hard.</summary>
    public byte difficulty;

    /// <summary>The countdown in seconds.</summary>
    public int timerDuration;

    /// <summary>The board; a level without one has a grid of no cells.</summary>
    public GridLevelData grid = new();
    public List<BlockLevelData> blocks = [];
    public List<GoalLevelData> goals = [];
    public List<CombineLevelData> combines = [];
    public List<BoxData> boxes = [];
}

/// <summary>A level's cells and coloured platforms.</summary>
public sealed class GridLevelData
{
    public int rows;
    public int cols;

    /// <summary>Row after row: 1 for a playable cell, 0 for a still one.</summary>
    public List<byte> cellTypes = [];

    /// <summary>The platforms, each as the index of its cell and its <see cref="BlockColorTypes"/>.</summary>
    public List<IntIntPair> platformCellsLocToColorLookup = [];
}

/// <summary>One entry of a stored lookup.</summary>
public sealed class IntIntPair(int k, int v)
{
    public int key = k;
    public int value = v;
}

/// <summary>One block of a level; screwed blocks with the same pivot make one block with several screws.</summary>
public sealed class BlockLevelData
{
    /// <summary>A <see cref="BlockShapeTypes"/>.</summary>
    public int type;

    /// <summary>A <see cref="BlockRotationTypes"/>.</summary>
    public byte rotation;

    /// <summary>The count of ice or a lock, a bomb's seconds, or the colour of a screw or a screwdriver.</summary>
    public int counter;

    /// <summary>The pivot cell.</summary>
    public KlotGridLoc location;

    /// <summary><see cref="BlockColorTypes"/>, the current colour first.</summary>
    public List<int> orderedColors = [];

    /// <summary><see cref="BlockObstacleStatusTypes"/>.</summary>
    public List<int> statusObstacle = [];
}

/// <summary>One exit of a level.</summary>
public sealed class GoalLevelData
{
    /// <summary>Whether a door starts open, or a jumping gate that starts here turns clockwise.</summary>
    public bool boolFlag;
    public byte size;

    /// <summary>The side of the board, a <see cref="BlockRotationTypes"/>.</summary>
    public byte rotation;
    public int color;

    /// <summary>The count of an icy exit.</summary>
    public int counter;

    /// <summary><see cref="GoalStatusTypes"/>.</summary>
    public List<int> statusObstacle = [];

    /// <summary>The further colours of a multi-colour exit, the next one first.</summary>
    public List<int> addedColors = [];

    /// <summary>The centre cell.</summary>
    public KlotGridLoc location;
}

/// <summary>A join between the blocks on two neighbouring cells; two joins of the same cells are equal.</summary>
public sealed class CombineLevelData(int bind, KlotGridLoc locationSelf, KlotGridLoc locationAbove)
{
    /// <summary>0 for a plain join, else the count of a join that dissolves.</summary>
    public int bind = bind;
    public KlotGridLoc locationSelf = locationSelf;
    public KlotGridLoc locationAbove = locationAbove;

    public override bool Equals(object? obj) =>
        obj is CombineLevelData other && locationSelf == other.locationSelf && locationAbove == other.locationAbove;

    public override int GetHashCode() => HashCode.Combine(locationSelf, locationAbove);
}

/// <summary>A box that covers cells until as many blocks as its counter have left.</summary>
public sealed class BoxData(int counter, List<KlotGridLoc> locations)
{
    public int counter = counter;
    public List<KlotGridLoc> locations = locations;
}
