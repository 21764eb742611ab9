namespace FenwaDrift.Game.Shell;

/// <summary>Finds the icon set of a resource.</summary>
public sealed class ResourceConfigController : Component
{
    /// <summary>
    /// Loaded on the first lookup and kept, so later lookups search the same list.
    /// </summary>
    private ResourceIconsConfig Icons => field ??= BuildConfig.Load<ResourceIconsConfig>("resource-icons");

    public ResourceConfig GetResourceConfigByResourceType(ResourceTypes resourceType) =>
        GetAppropriateResourceConfigFromResourceType(resourceType);

    /// <summary>
    /// The first entry of the type wins if there are several; without one, the default set is
    /// returned instead of null.
    /// </summary>
    public ResourceConfig GetAppropriateResourceConfigFromResourceType(ResourceTypes resourceType) =>
        Icons.ResourceConfigList.Find(config => config.ResourceType == resourceType) ?? Icons.DefaultResourceConfig;
}
