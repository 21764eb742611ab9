namespace FenwaDrift.Game.Shop;

/// <summary>Takes the tracking choice for an advertising network that needs none on this platform.</summary>
public sealed class AudienceNetworkController : Component
{
    public bool IsInitialized => true;

    public void InitializeAudienceNetwork() { }

    public void SetAdvertiserTrackingStatus(bool status) { }
}
