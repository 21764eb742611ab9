namespace FenwaDrift.Game.Config;

public sealed partial class IosInAppReviewController : Component;
