namespace FenwaDrift.Game.Ui;

public sealed partial class PopupController
{
    public void ShowMultiColorDoorSelectPopup(KlotMultiColorDoorSelectPopupArgs args) =>
        Show<KlotMultiColorDoorSelectPopup>("KlotMultiColorDoorSelectPopu", args);
}
