/*
 * Builds the popup's contents from a tutorial card: a sentence with the obstacle's name picked
 * out, the moving picture, a closing text and the Continue button. The first sentence is split
 * over a row of coloured words and a label below.
 */
namespace FenwaDrift.Game.Session;

public sealed partial class InGameFTUEDimPopup
{
    private const float LineSize = 52;

    private void ShowCard(TutorialCard card, string? title)
    {
        var panel = Add(new PopupPanel(title ?? "", 1450, onClose: null));
        var sheet = panel.AddCard(1050);
        if (title is null)
        {
            // Without a title the panel loses the header's height less one margin, and the sheet
            // moves up by the same amount to fill the gap.
            var header = PopupPanel.HeaderHeight - PopupPanel.Margin;
            panel.Title.Active = false;
            panel.Size -= new Vector2(0, header);
            sheet.Y += header;
        }

        var (afterName, secondHalf) = card.SplitDescription();
        var topLine = sheet.Add(new Row().At(Anchors.Top, 0, -78));
        AddWords(topLine, "The", Theme.Brown);
        AddWords(topLine, $" {card.Name}", Theme.Purple);
        AddWords(topLine, afterName, Theme.Brown);
        sheet.Add(new Label(secondHalf, TextStyles.Body(LineSize)).Band(Anchors.Top, 70, -108, 30));

        sheet.Add(new DemoBoard(card.Scene).At(0, -15));
        sheet.Add(new Label(card.BottomText, TextStyles.Body(44)) { Wraps = true }.Band(Anchors.Bottom, 130, 30, 70));
        panel.AddButton(new KitButton("Continue", Theme.Go, OnCloseButtonClicked));
    }

    private static void AddWords(Row line, string words, Color color)
    {
        var label = line.Add(new Label(words, TextStyles.Body(LineSize) with { Fill = color }));
        // The label takes the measured size of its words plus one unit each way.
        label.Size = label.TextSize + Vector2.One;
    }
}
