namespace FenwaDrift.Game.Events;

public sealed partial class RiverRushController : Component;
