namespace FenwaDrift.Game.Ui;

/// <summary>A button that shows its state by tinting every picture and text under it, hidden ones included.</summary>
public sealed class MultiImageButton(Action? onClick) : Button(onClick)
{
    /// <summary>A state with no entry is white.</summary>
    public Dictionary<ButtonState, Color> Colors { get; } = [];

    public float FadeDuration { get; init; } = 0.1f;

    protected override void OnEnable() => CrossFade(isInstant: true);

    protected override void OnStateChanged() => CrossFade(isInstant: false);

    private void CrossFade(bool isInstant)
    {
        this.KillTweens();
        var color = Colors.GetValueOrDefault(State, Color.White);
        var fade = this.Sequence().InRealTime();
        foreach (var graphic in Descendants<Graphic>())
            fade.Join(graphic.ColorTo(color, FadeDuration));
        if (isInstant)
            fade.Complete();
    }
}
