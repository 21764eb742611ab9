namespace FenwaDrift.Game.Config;

/// <summary>The addresses that invitations and cross-promotion use.</summary>
public sealed class PromotionConfig
{
    public string InviteImageUrl = "";
    public string CrossPromotionUrl = "";
}
