/*
 * Builds the instructions panel in the constructor and redraws its list of controls on each call
 * of SetInstructionsText. The constructor lays out a header with title, counter and info button,
 * and a card with an empty element for the rows. SetInstructionsText sizes the panel by the number
 * of lines and then replaces the rows. The title label is kept in a field, because it is written
 * separately from the text.
 */
namespace FenwaDrift.Game.Editor;

public sealed partial class KlotLevelEditorInstructionsController
{
    /// <summary>From the window's bottom to where the board may begin, while the panel is folded.</summary>
    public const float RoomTaken = 600;

    private const float Width = 1032;
    private const float HeaderHeight = 116;
    private const float FootHeight = 48;
    private const float CardPadding = 18;
    private const float LineHeight = 58;
    private const float KeysWidth = 300;
    /// <summary>
    /// Keeps a short text from shrinking the panel, so that the folded panel has a steady height.
    /// </summary>
    private const int LeastLines = 5;

    /// <summary>The keys of a control, drawn as a key of the keyboard.</summary>
    private static readonly Plate KeyCap = Plates.Raised(Theme.Navy, radius: 16, lip: 6, gloss: 0);

    private readonly Label _titleText;
    private readonly Element _lines;

    public KlotLevelEditorInstructionsController(KlotLevelEditorController editor)
    {
        (_editor, BlocksPointer) = (editor, true);
        this.Dock(Anchors.Bottom, 0, 32);
        Add(new Image(Plates.Raised(Theme.Navy, radius: 56, lip: 18, gloss: 0)).Stretch());
        var header = Add(new Element().Band(Anchors.Top, HeaderHeight, -4, 32));
        _titleText = header.Add(
            new Label("", TextStyles.Heading(54)) { Alignment = Anchors.Left }.Stretch(16, 0, 240, 0)
        );
        CounterLabel = header.Add(
            new MultipleTextManager("", TextStyles.Heading(76) with { Fill = Theme.Gold })
                .Sized(130, 100)
                .Dock(Anchors.Right, -104)
        );
        // The button only raises the event; RegisterEvents ties it to ChangeExpandedValue, which
        // the Tab key reaches in the same way.
        header.Add(
            KitButton
                .Glyph("info", Theme.Blue, KlotLevelEditorEvents.InvokeInstructionsTriggered, size: 80)
                .Dock(Anchors.Right, -4, 2)
        );
        var card = Add(new Image(Plates.Card(Theme.Navy, radius: 36)).Stretch(28, HeaderHeight, 28, FootHeight));
        _lines = card.Add(new Element().Inset(CardPadding));
    }

    /// <summary>Shows the count that new joins and boxes get.</summary>
    public MultipleTextManager CounterLabel { get; }

    /// <param name="text">One control to a line: its keys, a colon, and what they do.</param>
    public void SetInstructionsText(string text)
    {
        var lines = text.Split('\n');
        // Header, foot and padding take 116 + 48 + 36 = 200, so five lines give a height of 490
        // and the 23 lines of the full list give 1534.
        Size = new Vector2(
            Width,
            HeaderHeight + FootHeight + 2 * CardPadding + Math.Max(lines.Length, LeastLines) * LineHeight
        );
        // Rows are placed by their index from the top, so old ones left standing would lie under
        // the new.
        _lines.DestroyChildren();
        foreach (var (index, line) in lines.Index())
        {
            // Splits at the first colon and space only, so the action may contain another. A line
            // without one gives a single part: parts[^1] is then the whole line, and no key cap is
            // drawn.
            var parts = line.Split(": ", 2);
            var row = _lines.Add(new Element().Band(Anchors.Top, LineHeight, -index * LineHeight, 6));
            row.Add(new Label(parts[^1], TextStyles.Body(33)) { Alignment = Anchors.Left }.Stretch(KeysWidth + 20));
            if (parts.Length > 1)
                row.Add(new Image(KeyCap).Sized(KeysWidth, LineHeight - 10).Dock(Anchors.Left, 0, 2))
                    .Add(new Label(parts[0], TextStyles.Heading(30, Theme.Navy)).Stretch(10, 2, 10, 4));
        }
    }
}
