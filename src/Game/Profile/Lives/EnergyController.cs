namespace FenwaDrift.Game.Profile;

public sealed partial class EnergyController : Component;
