/*
 * Presents the bank's gold at the end of a season in two taps, without paying anything itself.
 * Arrange reads the amount and starts an idle wobble; the first tap plays the door sequence, which
 * ends in OfferGold, and the second runs Collect. _isOpened tells the taps apart, and a tap turns
 * Interactable off until OfferGold turns it on again.
 */
namespace FenwaDrift.Game.Pass;

public sealed class BonusBankPopupArgs(Action? onPopupOpen = null, Action? onPopupClose = null)
    : PopupArgs(onPopupOpen, onPopupClose);

/// <summary>Shows the gold that the bank has already paid: one tap opens its door, and another hands the gold to the menu.</summary>
public sealed partial class BonusBankPopup : Popup<BonusBankPopupArgs>
{
    private const int IdleWobbles = 50;
    private const float WobblePause = 1;
    private const float AdmireSeconds = 2;

    /// <summary>
    /// Read once in Arrange, so the amount shown and the amount passed to
    /// InvokeOnBonusBankCollected are the same.
    /// </summary>
    private int _gold;
    private bool _isOpened;
    private Sequence? _waitSequence;

    public event Action? OnBonusBankOpened;

    private static FenwaPassController Pass => Registry.FenwaPassController;

    protected override void Arrange()
    {
        _gold = Pass.GetBonusBankGoldClaimCount();
        _amount.Text = $"{_gold}";
        _waitSequence = this.Sequence().AppendSwings(_vault, 20, -10, 5, 0);
        for (var i = 0; i < IdleWobbles; i++)
            _waitSequence.AppendInterval(WobblePause).AppendSwings(_vault, 10, -10, 5, 0);
        Args.OnPopupOpen.SafeInvoke();
    }

    private void OnClaimButtonClicked()
    {
        PlayClickFeedback();
        Interactable = false;
        if (_isOpened)
            Collect();
        else
            StartDoorOpenSequence();
    }

    private void StartDoorOpenSequence()
    {
        _hint.Active = false;
        // Completing the wobble, not just stopping it, leaves the vault at its final swing value
        // of 0 instead of at a tilt.
        _waitSequence?.Kill(complete: true);
        // The opened door starts about as narrow as the closed one ends, 0.25 against 0.2, so the
        // swap in Reveal looks like one turning door.
        _vault.OpenedDoor.Scale = new Vector2(0.25f, 1);
        this.Sequence()
            .Append(_vault.ClosedDoor.ScaleTo(new Vector2(0.2f, 1), 0.2f))
            .AppendCallback(Reveal)
            .Append(_vault.OpenedDoor.ScaleTo(1, 0.25f).WithEase(Ease.OutSine))
            .Join(_reward.ScaleTo(1, 0.1f).WithEase(Ease.OutBack))
            .AppendSwings(_vault, 20, -10, 5, 0)
            .AppendInterval(AdmireSeconds)
            .OnComplete(OfferGold);
    }

    private void Reveal()
    {
        _vault.ClosedDoor.Active = _explanation.Active = false;
        _vault.OpenedDoor.Active = _reward.Active = _glow.Active = true;
    }

    private void OfferGold()
    {
        _isOpened = Interactable = _hint.Active = true;
        _hint.Text = "Tap to claim";
        OnBonusBankOpened.SafeInvoke();
    }

    private void Collect()
    {
        Args.OnPopupClose.SafeInvoke();
        ClosePopup(
            closeDark: false,
            () =>
            {
                // The season popup does not open while another popup is active, so this call waits
                // for the close callback.
                Pass.ShowFenwaPassSeasonArrivedPopup(null, false);
                Pass.InvokeOnBonusBankCollected(_gold);
            }
        );
    }
}
