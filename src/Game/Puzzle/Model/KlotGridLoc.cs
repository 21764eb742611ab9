namespace FenwaDrift.Game.Puzzle;

/// <summary>A cell of the board, or an offset between two; row 0 is the top row and column 0 the left column.</summary>
public record struct KlotGridLoc
{
    public int row;
    public int col;

    public KlotGridLoc(int row, int col) => (this.row, this.col) = (row, col);

    public static KlotGridLoc Up => new(-1, 0);
    public static KlotGridLoc Down => new(1, 0);
    public static KlotGridLoc Left => new(0, -1);
    public static KlotGridLoc Right => new(0, 1);

    /// <summary>The cell at a place of a level's row-by-row lists of cells, on a board so many columns wide.</summary>
    public static KlotGridLoc FromIndex(int index, int columns) => new(index / columns, index % columns);

    /// <summary>The cell's place in a level's row-by-row lists of cells, on a board so many columns wide.</summary>
    public readonly int ToIndex(int columns) => col + row * columns;

    public static implicit operator KlotGridLoc((int Row, int Col) cell) => new(cell.Row, cell.Col);

    public static KlotGridLoc operator +(KlotGridLoc a, KlotGridLoc b) => new(a.row + b.row, a.col + b.col);

    public static KlotGridLoc operator -(KlotGridLoc a, KlotGridLoc b) => new(a.row - b.row, a.col - b.col);

    public static KlotGridLoc operator *(KlotGridLoc offset, int times) => new(offset.row * times, offset.col * times);

    /// <summary>Whether the two cells share a side.</summary>
    public readonly bool IsNextTo(KlotGridLoc other) => Math.Abs(row - other.row) + Math.Abs(col - other.col) == 1;

    /// <summary>This offset turned clockwise about the origin.</summary>
    public readonly KlotGridLoc Rotated(BlockRotationTypes rotation) =>
        rotation switch
        {
            BlockRotationTypes.ninetyDegrees => new(col, -row),
            BlockRotationTypes.oneEightyDegrees => new(-row, -col),
            BlockRotationTypes.twoSeventyDegrees => new(-col, row),
            _ => this,
        };

    /// <summary>The single step, straight or diagonal, that leads towards the other cell.</summary>
    public readonly KlotGridLoc StepTowards(KlotGridLoc other) =>
        new(other.row.CompareTo(row), other.col.CompareTo(col));

    public readonly void Deconstruct(out int row, out int col) => (row, col) = (this.row, this.col);

    public override readonly int GetHashCode() => unchecked(row * 397) ^ col;

    public override readonly string ToString() => $"({row}, {col})";
}
