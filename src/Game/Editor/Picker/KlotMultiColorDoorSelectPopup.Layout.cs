namespace FenwaDrift.Game.Editor;

public sealed partial class KlotMultiColorDoorSelectPopup
{
    private const float Padding = 24;

    private readonly List<KlotMultiColorSelectUIElement> _rows = [];
    private readonly ScrollView _list;
    private readonly Column _column;

    public KlotMultiColorDoorSelectPopup()
    {
        var panel = Add(new PopupPanel("Exit Colours", 1260, OnCloseButtonClicked));
        _list = panel.AddCard(860).Add(new ScrollView().Inset(8));
        _column = _list.Content.Add(new Column(14) { FitsContent = true }.Dock(Anchors.Top, 0, -Padding));
        AddTitle("Current colour");
        AddRow();
        AddTitle("Next colours");
        panel.AddButton(new KitButton("Add", Theme.Go, OnPlusColorButtonClicked, "glyphs/plus"));
    }

    private void AddTitle(string text) => _column.Add(new Label(text, TextStyles.Body()).Sized(600, 70));

    private void AddRow() =>
        _rows.Add(
            _column.Add(
                new KlotMultiColorSelectUIElement(
                    _rows.Count,
                    OnColorIncrementAtIndex,
                    OnUpAtIndex,
                    OnDownAtIndex,
                    OnCloseAtIndex
                )
            )
        );

    // A row keeps its place, so that quick clicks on one spot all reach the same button.
    private void ShowRows(int count)
    {
        while (_rows.Count < count)
            AddRow();
        foreach (var (index, row) in _rows.Index())
            row.Active = index < count;
        _column.Arrange();
        _list.ContentHeight = _column.Size.Y + 2 * Padding;
    }
}
