namespace FenwaDrift.Game.Profile;

public sealed partial class TimeController : Component;
