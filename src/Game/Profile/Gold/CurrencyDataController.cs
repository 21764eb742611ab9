namespace FenwaDrift.Game.Profile;

public sealed partial class CurrencyDataController : Component;
