namespace FenwaDrift.Game.Events;

public sealed partial class RingTossController : Component;
