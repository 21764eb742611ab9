namespace FenwaDrift.Game.Events;

public sealed partial class RingTossConfigController : Component;
