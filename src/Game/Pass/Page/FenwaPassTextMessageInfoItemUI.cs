/*
 * Shows a short message in a bubble that pops in and goes away at the next press. Showing first
 * clears the old message and then, at once or after a delay, runs PopIn; hiding takes the same
 * scheduling route to HideMessage. The running tween is kept so that either path can stop it.
 */
namespace FenwaDrift.Game.Pass;

/// <summary>A bubble with a message, and perhaps what a chest holds, that stays until the next touch.</summary>
public sealed class FenwaPassTextMessageInfoItemUI : Element
{
    private const float PopInSeconds = 0.32f;
    private const float Width = 540;
    private const float TextHeight = 144;

    private readonly Bubble _message;
    private readonly Label _text;
    private Tween? _showSequence;

    public FenwaPassTextMessageInfoItemUI(GachaChestTypes? chest, bool isAbove)
    {
        // A bubble above its target points down at it, and one below points up.
        _message = Add(new Bubble(pointsUp: !isAbove).Sized(Width, TextHeight).Hidden());
        _text = _message.Add(new Label("", TextStyles.Body(38)).Band(Anchors.Top, TextHeight - 30, -15, 22));
        if (chest is not { } chestType)
            return;
        var contents = _message.Add(new ChestContents(chestType).Scaled(1.15f).Dock(Anchors.Top, 0, 18 - TextHeight));
        // The bubble grows by the contents' scaled height and a margin of 18: contents 100 high
        // give 144 + 115 + 18 = 277.
        _message.Sized(Width, TextHeight + contents.Size.Y * contents.Scale.Y + 18);
    }

    public void ShowFenwaPassTextMessageInfo(string messageInfoText, float delay = 0)
    {
        // Activates the holder alone; the bubble inside stays hidden until PopIn.
        Active = true;
        StopShowSequence(completeSequence: true);
        HideFenwaPassTextMessageInfo();
        Schedule(delay, () => PopIn(messageInfoText));
    }

    public void HideFenwaPassTextMessageInfo(float delay = 0) => Schedule(delay, HideMessage);

    public void StopShowSequence(bool completeSequence) => _showSequence?.Kill(completeSequence);

    protected override void Update()
    {
        if (Stage.Input.WasPressed(Key.Pointer))
            HideMessage();
    }

    private void Schedule(float delay, Action action)
    {
        // Without a delay the action runs within the call, so the message is up when the caller
        // goes on.
        if (delay > 0)
            After(Wait.Seconds(delay), action);
        else
            action();
    }

    private void PopIn(string text)
    {
        _text.Text = text;
        // Scaled to nothing before it becomes active, so it does not flash at full size before the
        // tween starts.
        _message.Scaled(0).Active = true;
        _showSequence = _message.ScaleTo(1, PopInSeconds).WithEase(Ease.OutBack);
    }

    private void HideMessage()
    {
        // The tween is stopped where it is, without completing, because the bubble disappears on
        // the next line anyway.
        StopShowSequence(completeSequence: false);
        _message.Active = false;
    }
}
