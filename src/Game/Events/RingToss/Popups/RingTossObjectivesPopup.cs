/*
 * Shows all objectives in a list that runs from the last at the top to the first at the bottom.
 * Flip converts between track order and list order, both when opening at an objective and when
 * binding a row. The popup reloads itself when the event finishes, for which it listens to the
 * controller from Arrange until it is destroyed.
 */
namespace FenwaDrift.Game.Events;

public sealed class RingTossObjectivesPopupArgs(Action? onPopupOpen = null, Action? onPopupClose = null)
    : PopupArgs(onPopupOpen, onPopupClose);

/// <summary>The whole track as a ladder, with the first objective at its foot.</summary>
public sealed class RingTossObjectivesPopup : Popup<RingTossObjectivesPopupArgs>
{
    private readonly RingTossList<RingTossObjectivesPopupObjectiveItemUI> _list;
    private List<RingTossObjective> _objectives = [];

    public RingTossObjectivesPopup()
    {
        var panel = Add(new PopupPanel("Objectives", 1540, OnCloseButtonClicked, Theme.Purple, Theme.Red).At(0, -30));
        _list = new(RingTossObjectivesPopupObjectiveItemUI.Pitch, () => new(), ProvideData)
        {
            PaddingTop = 20,
            PaddingBottom = 20,
        };
        panel.AddCard(1344).Add(_list.Inset(6));
    }

    private static RingTossController RingToss => Registry.RingTossController;

    public override void OnCloseButtonClicked()
    {
        PlayClickButtonAudio();
        Close();
    }

    public void Close()
    {
        // The button and the progress page's countdown can both ask to close; only the first
        // request counts.
        if (!IsClosing)
            ClosePopup(closeDark: true, Args.OnPopupClose);
    }

    protected override void Arrange()
    {
        OpenAt(RingToss.GetRingTossReachedObjectiveIndex());
        RingToss.OnRingTossFinish += OnRingTossFinish;
    }

    protected override void OnDestroy() => RingToss.OnRingTossFinish -= OnRingTossFinish;

    private void OnRingTossFinish() => OpenAt(0);

    private void OpenAt(int objectiveIndex)
    {
        // Fetched before Flip is used, since Flip counts from the size of this list.
        _objectives = RingToss.GetRingTossObjectives() ?? [];
        _list.OpenAt(Flip(objectiveIndex), _objectives.Count);
    }

    /// <summary>Turns a place in the track into a place in the list, and back.</summary>
    private int Flip(int index) => Math.Max(0, _objectives.Count - 1 - index);

    private void ProvideData(RingTossObjectivesPopupObjectiveItemUI row, int position)
    {
        // With 20 objectives, position 0 is index 19 and position 19 is index 0. A reached index
        // of 20 would be clamped to position 0, the top.
        var index = Flip(position);
        var reached = RingToss.GetRingTossReachedObjectiveIndex();
        row.InitializeUI(
            id: index + 1,
            _objectives[index].Reward,
            isCurrent: index == reached,
            isClaimed: _objectives[index].IsRewardClaimed,
            isLocked: index > reached,
            finalId: _objectives.Count,
            RingToss.AreRingTossObjectivesCompleted() ? 1 : RingToss.GetLastSeenObjectiveFraction()
        );
    }
}
