/*
 * Puts three images on a cell and switches them together. A cell calls Show again whenever its
 * profile changes, and reads its selection back through IsSelected, which has no state beyond the
 * check mark's.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>The glow, check mark and padlock of a cell in the profile popup's grids.</summary>
internal sealed class ChoiceMarks
{
    public const float CellSize = 172;

    private readonly Image _selection;
    private readonly Image _check;
    private readonly Image _lock;

    public ChoiceMarks(Element cell)
    {
        _selection = cell.Add(new Image(Plates.Outlined(Theme.Go, Theme.LipOf(Theme.Go), 52)).Inset(-8));
        _selection.SendToBack();
        _check = cell.Add(new Image("icons/check").Sized(76).At(Anchors.BottomRight, -20, 22));
        _lock = cell.Add(new Image("icons/lock").Sized(72).At(Anchors.BottomRight, -24, 28));
        Show(isSelected: false, isLocked: false);
    }

    public bool IsSelected => _check.Active;

    public void Show(bool isSelected, bool isLocked)
    {
        // A lock outranks a selection: Show(true, true) leaves the padlock alone, and IsSelected
        // is then false.
        _selection.Active = _check.Active = isSelected && !isLocked;
        _lock.Active = isLocked;
    }
}
