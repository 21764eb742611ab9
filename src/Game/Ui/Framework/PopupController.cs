namespace FenwaDrift.Game.Ui;

public sealed partial class PopupController : Component;
