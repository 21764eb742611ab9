namespace FenwaDrift.Game.Shop;

/// <summary>A button that shows a spinner in place of its caption while what it asked for is on its way.</summary>
public sealed class WaitingButton : KitButton
{
    private readonly Spinner _spinner;

    public WaitingButton(string caption, Color hue, Action? onClick, string? icon = null)
        : base(caption, hue, onClick, icon) => _spinner = Face.Add(new Spinner(96).At(0, 8).Hidden());

    public bool IsWaiting
    {
        get => _spinner.Active;
        set => (_spinner.Active, Content.Active) = (value, !value);
    }
}
