namespace FenwaDrift.Game.Profile;

/// <summary>Looks up chests and item types in the catalogue. Where an entry is repeated, the first one counts.</summary>
/// <remarks>Asking for an item type that has no mapping is a bug, and throws.</remarks>
public sealed class GachaChestConfigController(GachaChestCatalogue catalogue) : Component
{
    public GachaChestConfigController()
        : this(Assets.ReadRecord<GachaChestCatalogue>("config/chests.json")) { }

    public GachaChestConfig? GetGachaChestConfigByGachaChestType(GachaChestTypes chestType) =>
        GetAppropriateGachaChestConfigFromGachaChestType(chestType);

    /// <summary>The chest of that type, or else the default one.</summary>
    public GachaChestConfig? GetAppropriateGachaChestConfigFromGachaChestType(GachaChestTypes chestType) =>
        catalogue.Chests.Find(chest => chest.GachaChestType == chestType) ?? catalogue.DefaultChest;

    /// <summary>The rewards of all entries of that type. The default chest lends only its looks.</summary>
    public List<GachaChestRewardData> GetChestClaimRewardData(GachaChestTypes chestType) =>
        [
            .. catalogue
                .Chests.Where(chest => chest.GachaChestType == chestType)
                .SelectMany(chest => chest.GachaChestClaimRewardData),
        ];

    public FenwaPassItemTypes GetFenwaPassItemType(GachaChestItemTypes itemType) =>
        MappingOf(itemType).FenwaPassItemType;

    public RingTossItemTypes GetRingTossItemTypes(GachaChestItemTypes itemType) => MappingOf(itemType).RingTossItemType;

    public GachaChestItemTypes GetGachaChestItemType(FenwaPassItemTypes itemType) =>
        catalogue.ItemTypes.First(mapping => mapping.FenwaPassItemType == itemType).GachaChestItemType;

    public GachaChestItemTypes GetGachaChestItemType(RingTossItemTypes itemType) =>
        catalogue.ItemTypes.First(mapping => mapping.RingTossItemType == itemType).GachaChestItemType;

    private GachaChestItemTypeConfig MappingOf(GachaChestItemTypes itemType) =>
        catalogue.ItemTypes.First(mapping => mapping.GachaChestItemType == itemType);
}
