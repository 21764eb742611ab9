/*
 * Builds a hexagon once, sized by whether it stands for the current level, and leaves it blank
 * until Show gives it a number and a look.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>One level on the menu's road, coloured by its difficulty.</summary>
public sealed class LevelHexagon : Image
{
    private readonly bool _isCurrent;
    private readonly Label _number;
    private readonly Image _skull;

    public LevelHexagon(bool isCurrent)
    {
        _isCurrent = isCurrent;
        var side = isCurrent ? 290 : 190;
        Size = new Vector2(side);
        _number = Add(new Label("", default).Sized(side * 0.56f, side * 0.4f).At(0, side * 0.035f));
        _skull = Add(new Image("icons/skull").Sized(side * 0.36f).At(side * 0.36f, -side * 0.2f).Rotated(-12));
    }

    public string Number => _number.Text;

    public void Show(int level, DifficultyLook look)
    {
        // A level ahead that isn't hard takes the Later look, so Easy's colour stays with the
        // current level.
        if (!_isCurrent && !look.IsHard)
            look = DifficultyLook.Later;
        Sprite = Sprite.Load(look.Hexagon);
        _number.Text = $"{level}";
        _number.Style = TextStyles.Heading(MathF.Round(Size.Y * 0.31f), look.Hue);
        _skull.Active = look.IsHard;
    }
}
