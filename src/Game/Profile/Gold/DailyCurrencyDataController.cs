namespace FenwaDrift.Game.Profile;

public sealed partial class DailyCurrencyDataController : Component;
