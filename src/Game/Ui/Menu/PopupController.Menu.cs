namespace FenwaDrift.Game.Ui;

public sealed partial class PopupController
{
    public void ShowRateUsPopup(RateUsPopupArgs args) => Show<RateUsPopup>("RateUsPopup", args);
}
