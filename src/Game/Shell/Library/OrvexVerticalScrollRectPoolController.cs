namespace FenwaDrift.Game.Shell;

/// <summary>An item of a recycling grid.</summary>
public interface IOrvexScrollPoolItem
{
    /// <summary>Shows the data at a position of the list.</summary>
    void Setup(int index);
}

/// <summary>Makes a scroll view a grid of any length, out of only the rows in view and a few on either side.</summary>
/// <param name="template">Makes an item, which is or carries an <see cref="IOrvexScrollPoolItem"/>.</param>
public sealed class OrvexVerticalScrollRectPoolController(ScrollView scrollRect, Func<Element> template) : Component
{
    // Starting this near the end shows the very end.
    private const int EndSnapGroups = 3;

    private readonly LinkedList<Element[]> _groups = [];
    private int _totalGroupSize;
    private int _topGroupIndex;
    private float _lastOffset;

    public required Vector2 ItemSize { get; init; }
    public Vector2 ItemSpacing { get; init; }

    /// <summary>Items in a row. A last row that they do not fill is left out.</summary>
    public int ItemSizePerColumn { get; init; } = 1;

    /// <summary>Rows kept above the view, and as many below it.</summary>
    public int GroupBufferSize { get; init; } = 1;

    /// <summary>Rows to show above that of the starting item.</summary>
    public int GroupShowOffset { get; init; }

    /// <summary>Whether every second row runs from right to left.</summary>
    public bool IsConsecutiveLayout { get; init; }
    public float TopPadding { get; init; }
    public float BottomPadding { get; init; }
    public float LeftPadding { get; init; }

    private int BottomGroupIndex => _topGroupIndex + _groups.Count - 1;

    public float GetTotalItemHeight() => ItemSize.Y + ItemSpacing.Y;

    public float GetTotalItemWidth() => ItemSize.X + ItemSpacing.X;

    /// <summary>Builds the grid anew, with one of its items brought into view.</summary>
    public void Setup(int itemStartIndex, int totalItemSize)
    {
        Clear();
        _totalGroupSize = totalItemSize / ItemSizePerColumn;
        var startGroup = itemStartIndex / ItemSizePerColumn - GroupShowOffset;
        var rowHeight = GetTotalItemHeight();
        scrollRect.ContentHeight = rowHeight * _totalGroupSize + TopPadding + BottomPadding;
        scrollRect.JumpTo(
            startGroup >= _totalGroupSize - EndSnapGroups ? scrollRect.MaxOffset : rowHeight * startGroup
        );
        _lastOffset = scrollRect.Offset;

        var visibleGroups = Maths.CeilToInt(scrollRect.Rect.Height / rowHeight);
        var groupCount = Math.Min(visibleGroups + 2 * GroupBufferSize, _totalGroupSize);
        _topGroupIndex = Math.Clamp(
            Maths.RoundToInt(_lastOffset / rowHeight) - GroupBufferSize,
            0,
            _totalGroupSize - groupCount
        );
        for (var i = 0; i < groupCount; i++)
        {
            Element[] items = [.. Enumerable.Range(0, ItemSizePerColumn).Select(CreateItem)];
            _groups.AddLast(items);
            Show(items, _topGroupIndex + i);
        }
    }

    public void Clear()
    {
        foreach (var item in _groups.SelectMany(items => items))
            item.DestroyNow();
        _groups.Clear();
    }

    protected override void Start() => scrollRect.Scrolled += UpdateContent;

    protected override void OnDestroy() => scrollRect.Scrolled -= UpdateContent;

    private Element CreateItem(int column)
    {
        var item = template();
        var isLeftAligned =
            item.AnchorMin == item.AnchorMax
            && (item.AnchorMin == Anchors.TopLeft || item.AnchorMin == Anchors.BottomLeft);
        var x = isLeftAligned
            ? LeftPadding + ItemSize.X / 2 + GetTotalItemWidth() * column
            : GetTotalItemWidth() * (column - (ItemSizePerColumn - 1) / 2f);
        item.Active = true;
        return scrollRect.Content.Add(item.At(isLeftAligned ? Anchors.TopLeft : Anchors.Top, x, 0));
    }

    private void Show(Element[] items, int group)
    {
        var isBackwards = IsConsecutiveLayout && group % 2 == 1;
        for (var column = 0; column < items.Length; column++)
        {
            var item = items[column];
            item.Y = -DepthOf(group);
            var poolItem = item as IOrvexScrollPoolItem ?? item.FindChild<IOrvexScrollPoolItem>();
            poolItem?.Setup(items.Length * group + (isBackwards ? items.Length - 1 - column : column));
        }
    }

    /// <summary>From the top of the content down to the middle of a row.</summary>
    private float DepthOf(int group) => ItemSize.Y / 2 + ItemSpacing.Y + GetTotalItemHeight() * group;

    private void UpdateContent()
    {
        var offset = scrollRect.Offset;
        var margin = MathF.Max(GroupBufferSize, 0.5f) * GetTotalItemHeight();
        var (topMarker, bottomMarker) = (offset - margin, offset + scrollRect.Rect.Height + margin);
        while (
            offset < _lastOffset
            && _topGroupIndex > 0
            && DepthOf(BottomGroupIndex) >= bottomMarker
            && _groups.Last is { } bottom
        )
        {
            _groups.Remove(bottom);
            _groups.AddFirst(bottom);
            Show(bottom.Value, --_topGroupIndex);
        }
        while (
            offset > _lastOffset
            && BottomGroupIndex < _totalGroupSize - 1
            && DepthOf(_topGroupIndex) <= topMarker
            && _groups.First is { } top
        )
        {
            _groups.Remove(top);
            _groups.AddLast(top);
            _topGroupIndex++;
            Show(top.Value, BottomGroupIndex);
        }
        _lastOffset = offset;
    }
}
