/*
 * Builds friend-invite links and reports cross-promotion clicks and impressions. The links and the
 * direct cross-promotion calls use the attribution service's own functions with values from the
 * settings. The two ViaRequest methods instead share RequestCrossPromotion, which sends a GET to
 * an address from the promotion config and answers a callback with success or failure.
 */
namespace FenwaDrift.Game.Config;

public sealed partial class AppsFlyerController
{
    private const int HttpOk = 200;

    /// <summary>
    /// Reads the file on first use and keeps the record, so later calls don't load it again.
    /// </summary>
    private PromotionConfig Promotion => field ??= Assets.ReadRecord<PromotionConfig>("config/promotion.json");

    public void GenerateUserInviteLink(
        Action<string>? onGenerateInviteLinkSuccess,
        Action<string>? onGenerateInviteLinkFail
    )
    {
        var userId = Users.GetUserId();
        // The link carries this id as the referrer, so without one there is nobody to credit; the
        // fail callback runs before the method returns.
        if (string.IsNullOrEmpty(userId))
        {
            onGenerateInviteLinkFail.SafeInvoke("User Id Empty!");
            return;
        }
        // Sends the id under a key owned by AttributionData, the type that the conversion and
        // open-link callbacks parse with. Each outcome is logged before the caller's callback
        // runs.
        Attribution.GenerateInviteLink(
            Settings.AppsFlyerAppInviteOneLinkId,
            new Dictionary<string, string>
            {
                [AttributionData.ReferrerKey] = userId,
                ["af_og_title"] = "Friend Request - Fenwa Drift: Hue Rush",
                ["af_og_description"] = "Join me in this awesome adventure!",
                ["af_og_image"] = Promotion.InviteImageUrl,
            },
            link =>
            {
                _log.Log($"Generate Invite Link Success: Invite Link -> {link}");
                onGenerateInviteLinkSuccess.SafeInvoke(link);
            },
            error =>
            {
                _log.Log($"Generate Invite Link: Error -> {error}");
                onGenerateInviteLinkFail.SafeInvoke(error);
            }
        );
    }

    public void AttributeAndOpenStore() =>
        Attribution.AttributeAndOpenStore(
            Settings.AppsFlyerCrossPromotionAttributeClickAndroidPackageName,
            Settings.AppsFlyerCrossPromotionAttributeClickCampaignName
        );

    public void RecordCrossPromoteImpression() =>
        Attribution.RecordCrossPromoteImpression(
            Settings.AppsFlyerCrossPromotionAttributeImpressionPromotedAppId,
            Settings.AppsFlyerCrossPromotionAttributeImpressionCampaignName
        );

    /// <summary>
    /// The request is all this method starts; onComplete learns whether it was answered with 200.
    /// </summary>
    public void AttributeAndOpenStoreViaRequest(Action<bool>? onComplete) =>
        RequestCrossPromotion(
            "Attribute and open store",
            Settings.AppsFlyerCrossPromotionAttributeClickIosPromotedAppId,
            onComplete
        );

    public void RecordCrossPromoteImpressionViaRequest(Action<bool>? onComplete) =>
        RequestCrossPromotion(
            "Record cross promotion",
            Settings.AppsFlyerCrossPromotionAttributeImpressionPromotedAppId,
            onComplete
        );

    /// <summary>
    /// A null status is logged as null and any other than 200 as error, so 204 and 404 both give
    /// onComplete false. The operation text appears just in the log.
    /// </summary>
    private void RequestCrossPromotion(string operation, string promotedAppId, Action<bool>? onComplete) =>
        Attribution.Get(
            $"{Promotion.CrossPromotionUrl}/{promotedAppId}?pid=af_cross_promotion&af_siteid=quadrimex",
            status =>
            {
                var outcome = status switch
                {
                    null => "null",
                    HttpOk => "success",
                    _ => "error",
                };
                _log.Log($"{operation} response {outcome}!");
                onComplete.SafeInvoke(status == HttpOk);
            }
        );
}
