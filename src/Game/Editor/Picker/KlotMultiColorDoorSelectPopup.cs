namespace FenwaDrift.Game.Editor;

public sealed class KlotMultiColorDoorSelectPopupArgs(
    KlotGoalController goalController,
    Action? onPopupOpen = null,
    Action? onPopupClose = null
) : PopupArgs(onPopupOpen, onPopupClose)
{
    public KlotGoalController GoalController { get; } = goalController;
}

/// <summary>Edits the colours that a multi-colour exit takes one after the other. Row 0 is its main colour.</summary>
public sealed partial class KlotMultiColorDoorSelectPopup : Popup<KlotMultiColorDoorSelectPopupArgs>
{
    private KlotGoal Goal => Args.GoalController.GetGoal();

    public void OnColorIncrementAtIndex(int index) => Change(index, colors => colors[index] = colors[index].Stepped(1));

    public void OnUpAtIndex(int index) => Change(index, colors => Swap(colors, index, index - 1));

    public void OnDownAtIndex(int index) => Change(index, colors => Swap(colors, index, index + 1));

    // The model ignores an empty list, so the only colour stays.
    public void OnCloseAtIndex(int index) => Change(index, colors => colors.RemoveAt(index));

    public void OnPlusColorButtonClicked()
    {
        Change(0, colors => colors.Add(BlockColorTypes.Green));
        _list.JumpTo(float.MaxValue);
    }

    public override void OnCloseButtonClicked()
    {
        if (IsClosing)
            return;
        PlayCloseFeedback();
        Args.OnPopupClose.SafeInvoke();
        ClosePopup(closeDark: true, onClose: null);
    }

    protected override void Arrange()
    {
        ResetUI();
        Args.OnPopupOpen.SafeInvoke();
    }

    private static void Swap(List<BlockColorTypes> colors, int index, int other)
    {
        if (other >= 0 && other < colors.Count)
            (colors[index], colors[other]) = (colors[other], colors[index]);
    }

    private void Change(int index, Action<List<BlockColorTypes>> change)
    {
        var colors = Goal.GetAllColors();
        if (index < 0 || index >= colors.Count)
            return;
        change(colors);
        Goal.SetAllColors(colors);
        ResetUI();
    }

    private void ResetUI()
    {
        var colors = Goal.GetAllColors();
        ShowRows(colors.Count);
        foreach (var (index, color) in colors.Index())
            _rows[index].Show(color);
    }
}
