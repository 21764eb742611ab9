namespace FenwaDrift.Game.Ui;

/// <summary>A button made of any art: whatever is added to its <see cref="Face"/> sinks when pressed.</summary>
/// <remarks>It plays no sound; each handler does, as some stay silent when they refuse.</remarks>
public class PressButton : Button
{
    public PressButton(Action? onClick)
        : base(onClick) => Face = Add(new Element().Stretch());

    public PressButton(string art, Action? onClick)
        : this(onClick)
    {
        Name = art;
        Size = Face.Add(new Image(art)).Size;
        Face.FindChild<Image>()!.Stretch();
    }

    /// <summary>What moves. The button's own rectangle stays still, so its edge never slips from under the pointer.</summary>
    public Element Face { get; }

    protected override void OnStateChanged()
    {
        var isDown = State == ButtonState.Pressed;
        var scale =
            isDown ? 0.94f
            : State == ButtonState.Highlighted ? 1.025f
            : 1;
        var duration = isDown ? 0.05f : 0.18f;
        Face.KillTweens();
        Face.Sequence()
            .Append(Face.ScaleTo(scale, duration).WithEase(isDown ? Ease.OutQuad : Ease.OutBack))
            .Join(Face.MoveYTo(isDown ? -6 : 0, duration))
            .InRealTime();
    }
}
