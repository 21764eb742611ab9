namespace FenwaDrift.Game.Ui;

public sealed partial class MenuSceneController : Component;
