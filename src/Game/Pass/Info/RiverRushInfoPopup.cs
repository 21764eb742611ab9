/*
 * Supplies the River Rush content for the shared timed reveal: the constructor adds three steps
 * and a note, and the base popup plays them and handles the taps.
 */
namespace FenwaDrift.Game.Pass;

public sealed class RiverRushInfoPopupArgs(Action? onPopupOpen = null, Action? onPopupClose = null)
    : PopupArgs(onPopupOpen, onPopupClose);

/// <summary>How River Rush works.</summary>
public sealed class RiverRushInfoPopup : EventInfoPopup
{
    public RiverRushInfoPopup()
        : base("River Rush", Theme.Teal)
    {
        var race = AddStep("Race 99 rivals!");
        race.Add(new Image("info/raft").At(0, -10));
        foreach (var (avatar, x, y) in (ReadOnlySpan<(int, int, int)>)[(4, -116, 0), (6, 116, 0), (0, 0, -14)])
        {
            // The tilt follows the offset: x = -116 gives 7.25, x = 116 gives -7.25, and the
            // middle racer stays upright.
            var racer = race.Add(new Image($"avatars/avatar-{avatar}").Sized(96).At(x, y).Rotated(-x / 16f));
            racer.Add(new Image("frames/frame-0").Inset(-9));
        }
        AddLevelsStep("Beat 7 levels in a row!");
        AddHeap(AddStep("Share 10000 gold!"), "rewards/coins-3", "rewards/coins-6", "rewards/coins-3");
        AddNote("icons/heart-broken", "Lose a single level and you are out of the race!");
    }
}
