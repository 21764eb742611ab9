namespace FenwaDrift.Game.Session;

public sealed partial class GameplayProgressController : Component;
