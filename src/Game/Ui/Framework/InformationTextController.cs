namespace FenwaDrift.Game.Ui;

public sealed partial class InformationTextController : Component;
