namespace FenwaDrift.Game.Profile;

public sealed partial class DailyEnergyController : Component;
