namespace FenwaDrift.Game.Profile;

public sealed partial class FeatureUnlockController : Component;
