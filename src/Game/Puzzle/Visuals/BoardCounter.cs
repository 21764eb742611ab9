namespace FenwaDrift.Game.Puzzle;

/// <summary>An upright number on an obstacle, which bounces when it changes.</summary>
public sealed class BoardCounter : WorldNode
{
    private const float FontSize = 0.8f * WorldLabel.Room;
    private const float BounceScale = 1.35f;
    private const float BounceTime = 0.3f;

    private readonly WorldLabel _label;
    private int? _value;

    public BoardCounter(float size, Color outline) =>
        _label = Add(new WorldLabel(size, TextStyles.Heading(FontSize) with { Outline = outline }));

    /// <summary>Shows the number, and tells whether it replaced another one.</summary>
    public bool Show(int value)
    {
        var isChange = _value is { } shown && shown != value;
        _value = value;
        _label.Text = value.ToString();
        if (!isChange)
            return false;
        this.KillTweens();
        this.TweenScale(Vector3.One, BounceTime).From(new Vector3(BounceScale)).WithEase(Ease.OutBack);
        return true;
    }
}
