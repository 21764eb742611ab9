/*
 * Looks up an offer's config by its type. Start copies the list into a dictionary, and lookups
 * read only that dictionary, so a config added to the list after Start is not found.
 */
namespace FenwaDrift.Game.Shop;

/// <summary>Hands out the name and pictures of each in-app offer.</summary>
public sealed class InAppOfferConfigController : Component
{
    private readonly Dictionary<InAppOfferTypes, InAppOfferConfig> _configsByType = [];

    /// <summary>Empty, as no offer is on sale.</summary>
    public List<InAppOfferConfig> InAppOfferConfigList { get; } = [];

    public InAppOfferConfig DefaultInAppOfferConfig { get; } =
        new()
        {
            InAppOfferName = "Special Offer",
            InAppOfferMenuIconSprite = Sprite.Load("icons/gift"),
            InAppOfferPopupIconSprite = Sprite.Load("icons/gift"),
        };

    /// <summary>
    /// A type without a config of its own gets the default one, so callers need no null check.
    /// </summary>
    public InAppOfferConfig GetInAppOfferConfigByType(InAppOfferTypes offerType) =>
        _configsByType.GetValueOrDefault(offerType, DefaultInAppOfferConfig);

    public InAppOfferConfig GetAppropriateInAppOfferConfigFromInAppOfferType(InAppOfferTypes offerType) =>
        GetInAppOfferConfigByType(offerType);

    protected override void Start()
    {
        // TryAdd keeps the first config when a type is listed twice.
        foreach (var config in InAppOfferConfigList)
            _configsByType.TryAdd(config.InAppOfferType, config);
    }
}
