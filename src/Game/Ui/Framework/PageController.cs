namespace FenwaDrift.Game.Ui;

public sealed partial class PageController : Component;
