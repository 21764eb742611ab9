namespace FenwaDrift.Game.Config;

public sealed partial class RateUsController : Component;
