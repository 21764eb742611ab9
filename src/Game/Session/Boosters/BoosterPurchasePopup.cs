/*
 * Charges gold for a pack of one booster kind and reports back to its opener through callbacks.
 * Arrange fills the layout's blank parts from Args, and the buy button then either pays, closes
 * and reports, or leads to the shop. Nothing is granted here: the handler of OnBoosterPurchase
 * must add the boosters.
 */
namespace FenwaDrift.Game.Session;

public sealed class BoosterPurchasePopupArgs(
    BoosterTypes boosterTypes,
    Action<BoosterTypes>? onBoosterPurchase = null,
    Action? onPopupOpen = null,
    Action? onPopupClose = null
) : PopupArgs(onPopupOpen, onPopupClose)
{
    public BoosterTypes BoosterType { get; } = boosterTypes;
    public Action<BoosterTypes>? OnBoosterPurchase { get; } = onBoosterPurchase;
}

/// <summary>Sells one kind of booster for gold during a level. A player who is short of gold is taken to the shop and back.</summary>
public sealed partial class BoosterPurchasePopup : Popup<BoosterPurchasePopupArgs>
{
    /// <summary>
    /// The price of the whole pack, not of one booster. Label and charge both read it here, so they
    /// agree.
    /// </summary>
    private int Cost => Registry.KlotBoosterController.GetCostFromGoldAmount(Args.BoosterType);

    public override void OnCloseButtonClicked()
    {
        if (IsClosing)
            return;

        PlayCloseFeedback();
        Close();
    }

    protected override void Arrange()
    {
        _panel.Title.Label.Text = $"{Args.BoosterType}";
        _picture.Sprite = Sprite.Load(Args.BoosterType.ToArt());
        _buyButton.Text = $"{Cost}";
        _description.Text = Args.BoosterType switch
        {
            BoosterTypes.Freeze => "Freezes time for 10 seconds",
            BoosterTypes.Hammer => "Clears one block or removes one layer of any block",
            _ => "Clears all the same colored blocks",
        };
    }

    private void OnPurchaseButtonClicked()
    {
        PlayClickFeedback();
        // Held in locals because they are needed after the popup has closed. The shop's return
        // callback reopens with the same arguments, callbacks included.
        var (args, name) = (Args, Args.BoosterType.ToTag());
        if (!Registry.CurrencyDataController.ConsumeGold(Cost, $"buy-booster-{name}"))
        {
            this.LeaveForShop(onReturn: () => Registry.PopupController.ShowBoosterPurchasePopup(args));
            return;
        }

        Registry.AnalyticsController.LevelBoosterPurchaseClickedEvent(name);
        // Runs the opener's close callback first, so a level paused for the popup is told to
        // continue before the purchase is reported.
        Close();
        Registry.PopupController.ClearPopupQueue();
        args.OnBoosterPurchase.SafeInvoke(args.BoosterType);
    }

    private void Close()
    {
        Args.OnPopupClose.SafeInvoke();
        ClosePopup(closeDark: true, onClose: null);
    }
}
