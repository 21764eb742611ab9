/*
 * Shows which booster is waiting and what to tap. The booster bar owns its visibility: Select
 * hides it, and Toggle calls Show after a new selection.
 */
namespace FenwaDrift.Game.Session;

/// <summary>Covers the top bar while Hammer or Magnet waits for a tap, and says what to tap.</summary>
public sealed class SelectedBoosterPanel : Element
{
    private readonly Image _picture;
    private readonly Label _hint;

    public SelectedBoosterPanel(Action onClose)
    {
        // Blocks the pointer so that taps do not reach the top bar beneath.
        this.Sized(1040, 236).Hidden().BlocksPointer = true;
        Add(new Image(Plates.Raised(Theme.Purple, 60, lip: 16, gloss: 0)).Stretch());
        var card = Add(new Image(Plates.Card(Theme.Purple, 44)).Stretch(20, 20, 20, 34));
        card.Add(new Sunburst(176).At(Anchors.Left, 110, 0));
        _picture = card.Add(new Image().Sized(144).At(Anchors.Left, 110, 0));
        _hint = card.Add(new Label("", TextStyles.Body(44)) { Wraps = true }.Stretch(200, 14, 160, 14));
        card.Add(KitButton.Close(onClose).At(Anchors.Right, -84, 2));
    }

    public void Show(BoosterTypes boosterType, string hint)
    {
        (_picture.Sprite, _hint.Text, Active) = (Sprite.Load(boosterType.ToArt()), hint, true);
        this.KillTweens();
        // Pops up from 85 percent of its size, in real time, so a slowed or stopped game clock
        // does not hold it back.
        this.ScaleTo(1, 0.2f).From(new Vector2(0.85f)).WithEase(Ease.OutBack).InRealTime();
    }
}
