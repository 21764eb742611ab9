/*
 * Flips a switch on a click, slides its knob and fades the green filling in or out. Clicks and
 * outside code both go through the IsOn setter, which does the animating, while the callback hangs
 * on the click alone.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>An on-off switch with a sliding knob.</summary>
public class Toggle : PressButton
{
    private const float Travel = 44;

    private readonly Image _lit;
    private readonly Image _knob;

    /// <param name="onChanged">Runs when the player flips it, not when <see cref="IsOn"/> is set.</param>
    public Toggle(bool isOn, Action<bool> onChanged)
        : base(null)
    {
        Size = new Vector2(184, 88);
        Face.Add(new Image(Plates.Well(Theme.Muted, 44)).Stretch());
        _lit = Face.Add(new Image(Plates.Filling(Theme.Go, 38)).Inset(6));
        _knob = Face.Add(new Image(Plates.Raised(Theme.Cream, 48, lip: 8, gloss: 0)).Sized(96, 100).At(0, 3));
        IsOn = isOn;
        // Jumps to the end of the slide that the setter has just begun, so a new switch appears
        // already in its state.
        _knob.KillTweens(complete: true);
        Clicked += () => onChanged(IsOn = !IsOn);
    }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            // Stops a slide still under way, so that quick flips do not pull the knob both ways.
            _knob.KillTweens();
            _knob
                .Sequence()
                .Append(_knob.MoveXTo(value ? Travel : -Travel, 0.14f))
                .Join(_lit.FadeTo(value ? 1 : 0, 0.14f))
                .InRealTime();
        }
    }
}
