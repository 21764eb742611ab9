/*
 * Runs the timed reveal shared by the info popups. Reveal adds an element and records its index,
 * Arrange turns the recorded list into one sequence, and the close button first finishes that
 * sequence and then closes. Elements recorded after Arrange has run get no place in the sequence.
 */
namespace FenwaDrift.Game.Pass;

/// <summary>One element of an info popup. Those with the same index appear together.</summary>
public sealed record FenwaPassInfoReferenceData(int Index, Element Element);

/// <summary>Explains a feature in pictures that appear one after another. A tap skips to the end, and the next closes.</summary>
public abstract partial class EventInfoPopup : Popup<PopupArgs>
{
    private const float InitialDelay = 0.1f;
    private const float RevealSeconds = 0.1f;
    private const float PauseBetweenGroups = 0.25f;
    private const float StartScale = 0.95f;

    private readonly List<FenwaPassInfoReferenceData> _infoData = [];
    private Sequence? _displaySequence;

    public override void OnCloseButtonClicked()
    {
        if (IsClosing)
            return;
        if (_displaySequence is { IsActive: true })
        {
            // Completing jumps to the end of the reveal; the popup stays open and OnPopupClose
            // waits for the next tap.
            _displaySequence.Kill(complete: true);
            return;
        }
        PlayCloseFeedback();
        Args.OnPopupClose.SafeInvoke();
        ClosePopup(closeDark: true, null);
    }

    protected override void Arrange()
    {
        Registry.PopupController.SetDarkStatus(false);
        _displaySequence = this.Sequence();
        var time = InitialDelay;
        // A gap in the indices adds no wait: groups 0, 1 and 5 start at 0.1, 0.45 and 0.8 seconds.
        foreach (var group in _infoData.OrderBy(data => data.Index).GroupBy(data => data.Index, data => data.Element))
        {
            foreach (var element in group)
            {
                // The target scale is read before the lines below shrink the element; read
                // afterwards, it would leave the element at 0.95 of its size.
                _displaySequence
                    .Insert(time, element.ScaleTo(element.Scale, RevealSeconds))
                    .Insert(time, element.FadeTo(1, RevealSeconds));
                element.Scale *= StartScale;
                element.Alpha = 0;
            }
            time += RevealSeconds + PauseBetweenGroups;
        }
    }

    private T Reveal<T>(int index, T element)
        where T : Element
    {
        _infoData.Add(new FenwaPassInfoReferenceData(index, element));
        return Add(element);
    }
}
