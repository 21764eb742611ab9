namespace FenwaDrift.Game.Ui;

/// <summary>A label that passes its text and colour on to any copies under it. Outline and drop need none: a label draws its own.</summary>
public class MultipleTextManager(string text, TextStyle style) : Label(text, style)
{
    private Label[] Labels => field ??= [this, .. Descendants<Label>()];

    public void SetTextManagerText(string text)
    {
        foreach (var label in Labels)
            label.Text = text;
    }

    public void SetTextManagerColor(Color color)
    {
        foreach (var label in Labels)
            label.Style = label.Style with { Fill = color };
    }

    public void SetTextManagerStatus(bool status) => Active = status;
}
