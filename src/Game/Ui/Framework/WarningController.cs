namespace FenwaDrift.Game.Ui;

public sealed partial class WarningController : Component;
