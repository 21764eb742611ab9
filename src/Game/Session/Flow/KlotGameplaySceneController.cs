namespace FenwaDrift.Game.Session;

public sealed partial class KlotGameplaySceneController : Component;
