namespace FenwaDrift.Game.Config;

public sealed partial class AndroidInAppReviewController : Component;
