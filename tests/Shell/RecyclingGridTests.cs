/*
 * Checks a scrolling grid that keeps rows just around the visible part and reuses them while
 * scrolling. AddGrid puts a grid into the shared scroll view, Setup gives it a start item and a
 * total, and Shown reads the item indices back in the order they appear on screen.
 */
namespace FenwaDrift.Tests.Shell;

public sealed class RecyclingGridTests : IDisposable
{
    /// <summary>
    /// Item size 90 plus spacing 10, so the view is exactly five rows high.
    /// </summary>
    private const int RowHeight = 100;

    private readonly TestStage _stage = new();
    private readonly ScrollView _view;

    public RecyclingGridTests() =>
        _view = _stage.Scene.Add(new Canvas(0)).Add(new ScrollView().Sized(600, 5 * RowHeight));

    /// <summary>
    /// Sorts by position, not by index, so gaps and reversed rows become visible in the result.
    /// </summary>
    private IEnumerable<int> Shown =>
        _view.Descendants<Item>().OrderBy(item => (-item.Y, item.X)).Select(item => item.Index);

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Nine rows are five visible ones plus a buffer of two on either side. Start 40 lies in row
    /// 10, so rows begin at 8. Start 80 would begin at 18, but 25 rows end at 24, so it is pulled
    /// back to 16. Full rows alone are made: 9 items give two.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0, 9, 0)]
    [InlineData(100, 40, 8, 9, 10)]
    [InlineData(100, 80, 16, 9, 20)]
    [InlineData(103, 99, 16, 9, 20)]
    [InlineData(9, 8, 0, 2, 0)]
    [InlineData(0, 0, 0, 0, 0)]
    public void OnlyTheRowsAroundTheStartExistAndNoneIsPastTheEnd(
        int total,
        int start,
        int topRow,
        int rows,
        int scrolledRows
    )
    {
        AddGrid(perRow: 4).Setup(start, total);

        Assert.Equal(Enumerable.Range(4 * topRow, 4 * rows), Shown);
        Assert.Equal(scrolledRows * RowHeight, _view.Offset);
    }

    [Fact]
    public void ScrollingReusesTheRowsAndNeverShowsAGap()
    {
        AddGrid(perRow: 4).Setup(0, 100);
        var items = _view.Descendants<Item>().ToList();

        foreach (var offset in (int[])[30, 260, 1500, 1490, 2000, 1730, 640, 0])
        {
            // The 36 items are nine rows of four. The view is 500 high, so offset + 499 is its
            // last visible pixel, and both edge rows must be present.
            _view.JumpTo(offset);
            Assert.Equal(Enumerable.Range(Shown.First(), 36), Shown);
            Assert.Contains(4 * (offset / RowHeight), Shown);
            Assert.Contains(4 * ((offset + 499) / RowHeight), Shown);
            Assert.InRange(Shown.Last(), 0, 99);
        }
        Assert.Equal(items, _view.Descendants<Item>());
    }

    [Fact]
    public void InSnakeOrderEverySecondRowRunsBackwards()
    {
        AddGrid(perRow: 3, isSnake: true).Setup(0, 9);

        Assert.Equal([0, 1, 2, 5, 4, 3, 6, 7, 8], Shown);
    }

    private OrvexVerticalScrollRectPoolController AddGrid(int perRow, bool isSnake = false)
    {
        // ItemSizePerColumn takes the number of items in one row, despite its name.
        var grid = _view.Add(
            new OrvexVerticalScrollRectPoolController(_view, () => new Item())
            {
                ItemSize = new Vector2(90),
                ItemSpacing = new Vector2(10),
                ItemSizePerColumn = perRow,
                GroupBufferSize = 2,
                IsConsecutiveLayout = isSnake,
            }
        );
        _stage.Step();
        return grid;
    }

    private sealed class Item : Element, IOrvexScrollPoolItem
    {
        public int Index { get; private set; }

        public void Setup(int index) => Index = index;
    }
}
