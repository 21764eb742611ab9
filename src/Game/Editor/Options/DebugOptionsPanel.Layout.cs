/*
 * Builds the options panel once and refills its list whenever a category is chosen. The
 * constructor reads the options into _options and sets up a hidden body with tabs, a scrolling
 * list and a status line. A tab calls ShowCategory, which empties the list and lays out the
 * matching options from the top down. Properties become rows that are kept in _rows, and methods
 * become buttons that run through Use. The constructor picks no category, so the list stays empty
 * until ShowCategory has run.
 */
namespace FenwaDrift.Game.Editor;

public sealed partial class DebugOptionsPanel
{
    private const float PanelWidth = 1004;
    private const float TabsHeight = 372;
    private const float Gap = 14;
    private const float Padding = 22;
    private const float ButtonHeight = 98;

    /// <summary>A longer caption gets a line of its own.</summary>
    private const int MostLettersInHalfALine = 18;

    private readonly Element _body;
    private readonly List<KitButton> _tabs;
    private readonly ScrollView _list;
    private readonly Label _status;

    public DebugOptionsPanel(DebugOptions options)
        : base(Layers.MakerPanel)
    {
        _options = DebugOption.AllOf(options);
        options.Refused += ShowRefusal;

        _body = Add(
            new Fill(Theme.Dim) { BlocksPointer = true }
                .Stretch()
                .Hidden()
        );
        var panel = _body.Add(new PopupPanel("Options", 1750, Close, Theme.Navy).At(0, -40));
        panel.Size = panel.Size with { X = PanelWidth };
        // Four columns of 226 with three gaps of 10 take 934 of the panel's 1004.
        var tabs = panel.Add(new Grid(4, new Vector2(226, 80), new Vector2(10, 12)).Band(Anchors.Top, TabsHeight, -96));
        // A category that is missing from InOrder gets no tab, so its options cannot be reached
        // from here.
        _tabs =
        [
            .. OptionCategories.InOrder.Select(name =>
                tabs.Add(new KitButton(name, Theme.Blue, () => ShowCategory(name)).Sized(226, 80))
            ),
        ];
        var card = panel.Add(
            new Image(Plates.Card(Theme.Navy)).Stretch(PopupPanel.Margin, TabsHeight + 112, PopupPanel.Margin, 140)
        );
        _list = card.Add(new ScrollView().Inset(Padding));
        _status = panel.Add(new Label("", TextStyles.Plain()) { Wraps = true }.Band(Anchors.Bottom, 92, 40, 60));
    }

    /// <summary>
    /// The limit is inclusive: "Consume 10 Magnet" has 17 characters, spaces included, and is
    /// short; "Reset Google Consent" has 20 and is not.
    /// </summary>
    private static bool IsShortButton(DebugOption option) =>
        option is { IsButton: true, DisplayName.Length: <= MostLettersInHalfALine };

    private void ShowCategory(string category)
    {
        _category = category;
        // Tabs are told apart by their text, so a caption must stay equal to its category name.
        _tabs.ForEach(tab => tab.Hue = tab.Text == category ? Theme.Gold : Theme.Blue);
        _list.Content.DestroyChildren();
        // The rows were destroyed with the list's children, so the references to them must go too.
        _rows.Clear();

        var y = 0f;
        var waiting = new Queue<DebugOption>(_options.Where(option => option.Category == category));
        while (waiting.TryDequeue(out var option))
        {
            var line = _list.Content.Add(
                new Row(Gap).Band(Anchors.Top, option.IsButton ? ButtonHeight : OptionRow.Height, -y)
            );
            // The offset grows downwards: after a first line of buttons y is 98 + 14 = 112, and
            // the next line is placed at -112.
            y += line.Size.Y + Gap;
            // Only neighbours share a line. The next option is peeked at and leaves the queue only
            // if it is a short button too; otherwise this one takes the full width.
            if (!option.IsButton)
                _rows.Add(line.Add(new OptionRow(option, this).Sized(line.Rect.Width, OptionRow.Height)));
            else if (IsShortButton(option) && waiting.TryPeek(out var next) && IsShortButton(next))
                AddButtons(line, option, waiting.Dequeue());
            else
                AddButtons(line, option);
            line.Arrange();
        }
        _list.ContentHeight = y;
        _list.JumpTo(0);
    }

    private void AddButtons(Row line, params DebugOption[] options)
    {
        // Leaves room for the gaps between buttons: at a width of 900, two get (900 + 14) / 2 - 14
        // = 443 each, and one gets all 900.
        var width = (line.Rect.Width + Gap) / options.Length - Gap;
        foreach (var option in options)
            line.Add(
                new KitButton(option.DisplayName, Theme.Go, () => Use(option, option.Run)).Sized(width, ButtonHeight)
            );
    }
}
