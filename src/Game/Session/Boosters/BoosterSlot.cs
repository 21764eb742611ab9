/*
 * Draws one booster button and sends its tap to one of two callbacks. ShowCount switches between
 * badge and plus, and the tap looks at the badge, so the count last shown decides between using
 * and buying.
 */
namespace FenwaDrift.Game.Session;

/// <summary>One booster's button: it shows how many are held, or a plus when there are none.</summary>
public sealed class BoosterSlot : PressButton
{
    private readonly Image _glow;
    private readonly Badge _count;
    private readonly Image _plus;

    public BoosterSlot(BoosterTypes boosterType, Action onUse, Action onEmpty)
        : base(null)
    {
        this.Named(boosterType.ToTag()).Sized(196, 204);
        _glow = Face.Add(new Image(Plates.Outlined(Theme.Sunlight, Color.White, 70, 6)).Inset(-14).Hidden());
        Face.Add(new Image(Plates.Raised(Theme.Cream, 56, lip: 18, gloss: 0)).Stretch());
        Face.Add(new Image(boosterType.ToArt()).Sized(150).At(0, 10));
        _count = Face.Add(new Badge().Scaled(1.15f).At(Anchors.BottomRight, -18, 26));
        _plus = Face.Add(
            new Image(Plates.Raised(Theme.Go, 24, lip: 7, gloss: 12)).Sized(74, 76).At(Anchors.BottomRight, -18, 26)
        );
        _plus.Add(new Image("glyphs/plus").Sized(48).At(0, 3));
        // The choice is made at each tap, not when the slot is built.
        Clicked += () => (_count.Active ? onUse : onEmpty)();
    }

    public bool IsSelected
    {
        get => _glow.Active;
        set => _glow.Active = value;
    }

    /// <summary>
    /// Also makes the button itself active again, which is how a refresh undoes the bar's
    /// DisableBoosters. Zero or less shows the plus.
    /// </summary>
    public void ShowCount(int count)
    {
        (Active, _count.Active, _plus.Active) = (true, count > 0, count <= 0);
        _count.Label.Text = $"{count}";
    }
}
