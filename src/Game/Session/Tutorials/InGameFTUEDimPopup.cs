/*
 * Shows the tutorial card of the obstacle named in its arguments. Arrange reports the opening,
 * looks the card up and has ShowCard build it; the Continue button then leads to Close.
 */
namespace FenwaDrift.Game.Session;

public sealed class InGameFTUEDimPopupArgs(
    FTUEDimTypes ftueDimType,
    Action? onPopupOpen = null,
    Action? onPopupClose = null
) : PopupArgs(onPopupOpen, onPopupClose)
{
    public FTUEDimTypes FTUEDimType { get; } = ftueDimType;
}

/// <summary>Introduces one obstacle with a moving picture and a few words.</summary>
public sealed partial class InGameFTUEDimPopup : Popup<InGameFTUEDimPopupArgs>
{
    public override void OnCloseButtonClicked()
    {
        PlayCloseFeedback();
        Close();
    }

    protected override void Arrange()
    {
        Args.OnPopupOpen.SafeInvoke();
        if (TutorialCard.Of(Args.FTUEDimType) is { } card)
        {
            ShowCard(card, TitleOf(Args.FTUEDimType));
            return;
        }

        Stage.Log.Warning($"[ArrangeAppropriateUI] No UI mapping for {Args.FTUEDimType}");
        // Closing at once still runs OnPopupClose, so the caller's flow goes on without a card.
        Close();
    }

    /// <summary>
    /// Relies on the enum's order: values up to BoxObstacle count as blocks and later ones as
    /// exits. PlatformObstacle is matched first because it has no title.
    /// </summary>
    private static string? TitleOf(FTUEDimTypes type) =>
        type switch
        {
            FTUEDimTypes.PlatformObstacle => null,
            <= FTUEDimTypes.BoxObstacle => "New Block!",
            _ => "New Exit!",
        };

    private void Close() => ClosePopup(closeDark: true, Args.OnPopupClose);
}
