namespace FenwaDrift.Game.Config;

/// <summary>Holds the registry's place for the other mobile platform's store review, which does nothing here.</summary>
public sealed class IosInAppReviewController : Component;
