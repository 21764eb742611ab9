/*
 * Gathers the racers of the stored race on a raft while a counter runs up to the number of
 * players. Arrange builds both as one sequence, _show. The first tap during the show only
 * completes it; a tap after that closes the popup and opens the river page.
 */
namespace FenwaDrift.Game.Events;

public sealed class RiverRushFindingPlayersPopupArgs(Action? onPopupOpen = null, Action? onPopupClose = null)
    : PopupArgs(onPopupOpen, onPopupClose);

/// <summary>The short show in which the racers of a new race gather. It leads on to the river.</summary>
public sealed partial class RiverRushFindingPlayersPopup : Popup<RiverRushFindingPlayersPopupArgs>
{
    private const float ShowSeconds = 2;

    private Sequence? _show;

    private static RiverRushController RiverRush => Registry.RiverRushController;

    public override void OnCloseButtonClicked()
    {
        if (IsClosing)
            return;
        PlayClickButtonAudio();
        if (_show is { IsActive: true })
        {
            _show.Complete();
            return;
        }
        Args.OnPopupClose.SafeInvoke();
        ClosePopup(closeDark: true, () => RiverRush.ShowRiverRushPage(displayProgress: false, null));
    }

    protected override void Arrange()
    {
        Registry.PopupController.SetDarkStatus(false);
        RiverRush.SetMyRiverRushProfileAsCurrentProfile();
        // One slot is kept for the player, who is then put first and so gets slot 0.
        var racers = RiverRush.GetRiverRushUsers(null, includeMe: false, Slots.Length - 1);
        if (RiverRush.GetMyRiverRushUserData() is { } me)
            racers.Insert(0, me);

        var total = RiverRush.GetTotalPlayerCount();
        _counter.Text = $"0/{total}";
        _show = this.Sequence().InRealTime();
        // The racers share the time evenly: with 12 of them each takes a sixth of a second, and
        // the last is in place after two seconds, together with the counter.
        foreach (var (slot, racer) in racers.Index())
            _show.Append(Seat(racer, slot).Scaled(0).ScaleTo(1, ShowSeconds / racers.Count).WithEase(Ease.OutBack));
        // Inserted at time 0 to run beside the racers and not after them. The cast cuts off
        // fractions, so the full total appears only at the very end.
        _show.Insert(
            0,
            this.TweenValue(0, total, ShowSeconds, found => _counter.Text = $"{(int)found}/{total}").From(0)
        );
    }
}
