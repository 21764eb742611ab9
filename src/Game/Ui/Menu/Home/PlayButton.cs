/*
 * Stacks the button in layers on the pressable face: a plate, then a front with two skulls and two
 * labels. The constructor only lays these out, with empty text. Show fills in the plate, texts and
 * colours, so it has to run again whenever the level changes.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>The menu's big button, which names the current level and warns of a hard one.</summary>
public sealed class PlayButton : PressButton
{
    private const float Lip = 20;
    private const float RaisedTextY = 25;

    private readonly Image _plate;
    private readonly Element _skulls;
    private readonly Label _levelText;
    private readonly Label _difficultyText;

    public PlayButton(Action onClick)
        : base(onClick)
    {
        Name = "Play";
        Size = new Vector2(600, 210);
        _plate = Face.Add(new Image().Stretch());
        // Stops short of the bottom by the same lip the plate is drawn with, which keeps the text
        // off it.
        var front = Face.Add(new Element().Stretch(bottom: Lip));
        _skulls = front.Add(new Element { Alpha = 0.9f }.Stretch());
        _skulls.Add(new Image("icons/skull").Sized(64).At(Anchors.BottomLeft, 84, 50).Rotated(12));
        _skulls.Add(new Image("icons/skull").Sized(64).At(Anchors.BottomRight, -84, 50).Rotated(-12));
        _levelText = front.Add(new Label("", default).Sized(510, 110));
        _difficultyText = front.Add(new Label("", default).Sized(340, 56).At(0, -47));
    }

    public void Show(int level, DifficultyLook look)
    {
        _plate.Sprite = Plates.Raised(look.Hue, 64, Lip, gloss: 40);
        _levelText.Text = $"LEVEL {level}";
        _levelText.Style = TextStyles.Heading(look.IsHard ? 82 : 94, look.Hue);
        // The title moves up to make room for the warning line at -47.
        _levelText.Y = look.IsHard ? RaisedTextY : 0;
        _difficultyText.Text = look.Warning;
        _difficultyText.Style = TextStyles.Heading(46, look.Hue) with { Fill = Theme.Sunlight };
        _skulls.Active = _difficultyText.Active = look.IsHard;
    }
}
