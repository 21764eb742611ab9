namespace FenwaDrift.Engine;

/// <summary>A scroll view of equally high rows, of which only those in sight exist.</summary>
/// <param name="rowHeight">From one row's top to the next one's.</param>
/// <param name="bind">Makes a row, new or reused, show the item of an index.</param>
public class RecyclingList<TRow>(float rowHeight, Func<TRow> createRow, Action<TRow, int> bind) : ScrollView
    where TRow : Element
{
    private readonly NodePool<TRow> _pool = new(createRow);
    private readonly Dictionary<int, TRow> _rows = [];

    public float PaddingTop { get; set; }
    public float PaddingBottom { get; set; }
    public int Count { get; private set; }

    /// <summary>Sets the number of items and binds every row in sight afresh.</summary>
    public void Reload(int count)
    {
        Count = count;
        ContentHeight = PaddingTop + count * rowHeight + PaddingBottom;
        RecycleOutside(0, -1);
        RefreshRows();
    }

    /// <summary>The row of an item, if it is in sight.</summary>
    public TRow? RowAt(int index) => _rows.GetValueOrDefault(index);

    /// <summary>The offset that brings an item to the middle of the view.</summary>
    public float OffsetOf(int index) => CenterOf(index) - Rect.Height / 2;

    /// <summary>Brings the rows in line with the offset now, rather than at the end of the frame.</summary>
    public void RefreshRows()
    {
        var top = Offset - PaddingTop;
        var first = Math.Max(0, Maths.FloorToInt(top / rowHeight - 0.5f));
        var last = Math.Min(Count - 1, Maths.FloorToInt((top + Rect.Height) / rowHeight + 0.5f));
        RecycleOutside(first, last);
        for (var index = first; index <= last; index++)
        {
            if (_rows.ContainsKey(index))
                continue;
            var row = _rows[index] = _pool.Spawn(Content);
            (row.AnchorMin, row.AnchorMax) = (row.AnchorMin with { Y = 1 }, row.AnchorMax with { Y = 1 });
            row.Y = -CenterOf(index);
            bind(row, index);
        }
    }

    protected internal override void LateUpdate() => RefreshRows();

    private float CenterOf(int index) => PaddingTop + (index + 0.5f) * rowHeight;

    private void RecycleOutside(int first, int last)
    {
        foreach (var (index, row) in _rows)
        {
            if (index >= first && index <= last)
                continue;
            _rows.Remove(index);
            _pool.Despawn(row);
        }
    }
}
