namespace FenwaDrift.Game.Config;

public sealed partial class AnalyticsFunnelEventController : Component;
