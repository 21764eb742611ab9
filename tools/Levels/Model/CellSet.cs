namespace FenwaDrift.Tools.Levels;

/// <summary>A set of cells of a board of up to 8 by 11 playable cells, one bit for each.</summary>
/// <remarks>
/// A cell is the number row × <see cref="Stride"/> + column, counted without the frame. The ninth column is never
/// floor, so nothing that slides sideways wraps round to the next row.
/// </remarks>
public readonly record struct CellSet(ulong Low, ulong High)
{
    public const int MaxCols = 8;
    public const int MaxRows = 11;
    public const int Stride = MaxCols + 1;

    public bool IsEmpty => (Low | High) == 0;

    public int Count => BitOperations.PopCount(Low) + BitOperations.PopCount(High);

    public int First => Low != 0 ? BitOperations.TrailingZeroCount(Low) : 64 + BitOperations.TrailingZeroCount(High);

    public CellSet WithoutFirst => Low != 0 ? new(Low & (Low - 1), High) : new(0, High & (High - 1));

    /// <summary>These cells and their side neighbours.</summary>
    public CellSet Grown => this | Forward(1) | Back(1) | Forward(Stride) | Back(Stride);

    public static int CellAt(KlotGridLoc loc) => loc.row * Stride + loc.col;

    public static KlotGridLoc LocOf(int cell) => new(cell / Stride, cell % Stride);

    public static CellSet Of(int cell) => cell < 64 ? new(1UL << cell, 0) : new(0, 1UL << (cell - 64));

    public static CellSet Of(IEnumerable<KlotGridLoc> locs) => Union(locs.Select(loc => Of(CellAt(loc))));

    public static CellSet Union(IEnumerable<CellSet> sets) => sets.Aggregate(default(CellSet), (all, set) => all | set);

    public static CellSet operator |(CellSet a, CellSet b) => new(a.Low | b.Low, a.High | b.High);

    public static CellSet operator &(CellSet a, CellSet b) => new(a.Low & b.Low, a.High & b.High);

    public static CellSet operator -(CellSet a, CellSet b) => new(a.Low & ~b.Low, a.High & ~b.High);

    public bool Overlaps(CellSet other) => !(this & other).IsEmpty;

    public bool Covers(CellSet other) => (other - this).IsEmpty;

    public bool Has(int cell) => cell is >= 0 and < 128 && Overlaps(Of(cell));

    public bool Has(KlotGridLoc loc) => loc is { row: >= 0, col: >= 0 and < MaxCols } && Has(CellAt(loc));

    /// <summary>Every cell moved on by fewer than 64 cells, in either direction.</summary>
    public CellSet Shifted(int by) => by >= 0 ? Forward(by) : Back(-by);

    /// <summary>These cells and all that can be walked to from them through the given ones.</summary>
    public CellSet Flood(CellSet through)
    {
        var reached = this;
        while (true)
        {
            var next = reached | (reached.Grown & through);
            if (next == reached)
                return reached;
            reached = next;
        }
    }

    public IEnumerable<KlotGridLoc> Locs()
    {
        for (var rest = this; !rest.IsEmpty; rest = rest.WithoutFirst)
            yield return LocOf(rest.First);
    }

    public override string ToString() => string.Join(' ', Locs());

    private CellSet Forward(int by) => new(Low << by, (High << by) | (Low >> 1 >> (63 - by)));

    private CellSet Back(int by) => new((Low >> by) | (High << 1 << (63 - by)), High >> by);
}
