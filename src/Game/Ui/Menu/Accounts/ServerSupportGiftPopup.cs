/*
 * Fills the popup from the gift in its arguments and sends the claim to the server. ShowClaiming
 * swaps the button's content for a spinner until the answer comes: OK closes the popup, and any
 * other code brings the button back for another try.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>Shows a gift from the support staff and claims it. After a failed claim the player may try again.</summary>
public sealed partial class ServerSupportGiftPopup : Popup<ServerSupportGiftPopupArgs>
{
    public override void OnCloseButtonClicked()
    {
        PlayCloseFeedback();
        Close();
    }

    protected override void Arrange()
    {
        var gift = Args.ServerSupportGift;
        var gold = gift.serverSupportGiftReward.goldAmount;
        (_title.Text, _message.Text, _goldAmount.Text) = (
            gift.serverSupportGiftTitle,
            gift.serverSupportGiftMessage,
            $"{gold}"
        );
        _goldReward.Active = gold > 0;
        ShowClaiming(false);
    }

    private void OnClaimButtonClicked()
    {
        PlayClickFeedback();
        ShowClaiming(true);
        // Runs at every press, before the server has answered, so it does not mean that the claim
        // succeeded.
        Args.OnClaimButtonClicked.SafeInvoke();
        Registry.ServerSupportController.ClaimServerSupportGift(
            Args.ServerSupportGift.serverSupportGiftId,
            (code, _) => OnClaimAnswered(code)
        );
    }

    private void OnClaimAnswered(ReturnCodes code)
    {
        // The player can close the popup while the claim is under way, and a late answer must not
        // close it a second time.
        if (IsClosing || IsPopupClosed())
            return;
        if (code == ReturnCodes.OK)
            Close();
        else
            ShowClaiming(false);
    }

    private void ShowClaiming(bool isClaiming)
    {
        _claimButton.Interactable = _claimButton.Content.Active = !isClaiming;
        _claimPreloader.Active = isClaiming;
    }

    private void Close() => ClosePopup(closeDark: true, Args.OnPopupClose);
}
