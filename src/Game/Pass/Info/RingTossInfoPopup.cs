/*
 * Supplies the Ring Toss content for the shared timed reveal: the constructor adds three steps and
 * a note, and the base popup plays them and handles the taps.
 */
namespace FenwaDrift.Game.Pass;

public sealed class RingTossInfoPopupArgs(Action? onPopupOpen = null, Action? onPopupClose = null)
    : PopupArgs(onPopupOpen, onPopupClose);

/// <summary>How Ring Toss works.</summary>
public sealed class RingTossInfoPopup : EventInfoPopup
{
    public RingTossInfoPopup()
        : base("Ring Toss", Theme.Red)
    {
        AddLevelsStep("Beat levels!");
        AddStep("Collect rings!").Add(new Image("info/ring-pegs"));
        var podium = AddStep("Climb and win prizes!").Add(new Image("info/podium").At(0, -70));
        // The chests are children of the podium picture, so their offsets count from it and they
        // move along with it.
        podium.Add(new Image("chests/ring-toss-2-closed").Sized(130).At(-140, 70));
        podium.Add(new Image("chests/ring-toss-3-closed").Sized(130).At(140, 50));
        podium.Add(new Image("chests/ring-toss-1-closed").Sized(170).At(0, 130));
        AddNote("icons/ring", "Win in a row to multiply your rings, all the way up to x100!");
    }
}
