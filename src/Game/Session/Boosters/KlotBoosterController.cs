namespace FenwaDrift.Game.Session;

public sealed partial class KlotBoosterController : Component;
