namespace FenwaDrift.Game.Events;

/// <summary>A list of Ring Toss. It opens at the row that matters, and a touch on it closes every tooltip.</summary>
public class RingTossList<TRow>(float rowHeight, Func<TRow> createRow, Action<TRow, int> bind)
    : RecyclingList<TRow>(rowHeight, createRow, bind),
        IPressHandler
    where TRow : Element
{
    private const int RowsNearAnEnd = 3;

    private readonly float _rowHeight = rowHeight;

    /// <summary>From 0 at the first row to 1 at the last.</summary>
    public float ScrollPosition => Maths.InverseLerp(0, MaxOffset, Offset);

    CursorShape IPressHandler.Cursor => CursorShape.Arrow;

    /// <summary>Fills the list, and shows a row as the second from the top, or else the end that it is near.</summary>
    public void OpenAt(int index, int count)
    {
        Reload(count);
        JumpTo(
            index >= count - RowsNearAnEnd ? MaxOffset
            : index < RowsNearAnEnd ? 0
            : (index - 1) * _rowHeight
        );
        RefreshRows();
    }

    void IPressHandler.OnPress(Vector2 point) => Registry.InformationTextController.InvokeOnTooltipClicked();

    void IPressHandler.OnRelease(bool isClick) { }
}
