/*
 * Dresses the input field in body text and a rounded white plate, which goes to the back so that
 * it does not cover the text.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>The themed input field.</summary>
public class TextBox : InputField
{
    public TextBox(string placeholder = "", float fontSize = 50)
        : base(TextStyles.Body(fontSize), placeholder)
    {
        Size = new Vector2(620, 110);
        Add(new Image(Plates.Outlined(Color.White, Theme.LipOf(Theme.Sand), 30, 5)).Stretch()).SendToBack();
    }
}
