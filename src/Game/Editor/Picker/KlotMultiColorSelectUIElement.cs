namespace FenwaDrift.Game.Editor;

/// <summary>One colour of an exit: a swatch that steps to the next colour, and buttons to move and remove it.</summary>
public sealed class KlotMultiColorSelectUIElement : Element
{
    private const float ButtonSize = 96;

    private readonly KitButton _swatch;

    public KlotMultiColorSelectUIElement(
        int index,
        Action<int> onColorIncrementAtIndex,
        Action<int> onUpAtIndex,
        Action<int> onDownAtIndex,
        Action<int> onCloseAtIndex
    )
    {
        Size = new Vector2(780, 132);
        Add(new Image(Plates.Slot()).Stretch());
        Add(new Label(index > 0 ? $"{index}." : "", TextStyles.Body()).Sized(76, 70).Dock(Anchors.Left, 10));
        _swatch = Add(
            new KitButton("", default, () => onColorIncrementAtIndex(index))
                .Named($"color-{index}")
                .Sized(320, ButtonSize + 4)
                .Dock(Anchors.Left, 92, 2)
        );
        AddButton("up", "arrow-up", Theme.Blue, onUpAtIndex, place: 2).Active = index > 0;
        AddButton("down", "arrow-down", Theme.Blue, onDownAtIndex, place: 1);
        AddButton("remove", "close", Theme.Red, onCloseAtIndex, place: 0);

        KitButton AddButton(string name, string glyph, Color hue, Action<int> onClick, int place) =>
            Add(
                KitButton
                    .Glyph(glyph, hue, () => onClick(index), ButtonSize)
                    .Named($"{name}-{index}")
                    .Dock(Anchors.Right, -20 - place * (ButtonSize + 14), 2)
            );
    }

    public void Show(BlockColorTypes color) =>
        (_swatch.Hue, _swatch.Text) = (KlotUtilController.GetColorFromBlockColorTypes(color), color.ToString());
}
