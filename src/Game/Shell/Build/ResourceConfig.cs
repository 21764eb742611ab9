namespace FenwaDrift.Game.Shell;

public enum ResourceTypes : byte
{
    None = 0,
    Gold = 1,
    Energy = 2,
}

/// <summary>The pictures of one resource, by their art names.</summary>
public sealed class ResourceConfig
{
    public ResourceTypes ResourceType;
    public string ResourceIconSpriteSmall = "";
    public string ResourceIconSpriteMedium = "";
    public string ResourceTypeSprite = "";
}

/// <summary>The icon sets of all resources, and the one for a resource that has none.</summary>
public sealed class ResourceIconsConfig
{
    public ResourceConfig DefaultResourceConfig = new();
    public List<ResourceConfig> ResourceConfigList = [];
}

/// <summary>An amount of a resource, with its pictures.</summary>
public sealed record ResourceConfigInfo(ResourceTypes ResourceType, int ResourceAmount, ResourceConfig ResourceConfig);

/// <inheritdoc cref="ResourceConfigInfo"/>
public sealed record ResourceProperties(ResourceTypes ResourceType, int ResourceAmount, ResourceConfig ResourceConfig);
