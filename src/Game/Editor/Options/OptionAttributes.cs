namespace FenwaDrift.Game.Editor;

/// <summary>The tab that an option is on; one of <see cref="OptionCategories"/>.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
internal sealed class CategoryAttribute(string name) : Attribute
{
    public string Name => name;
}

[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
internal sealed class DisplayNameAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>An option's place on its tab: lower comes first, and none counts as 0.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
internal sealed class SortAttribute(int priority) : Attribute
{
    public int Priority => priority;
}

/// <summary>Makes a slider of a number.</summary>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class NumberRangeAttribute(double min, double max) : Attribute
{
    public double Min => min;

    public double Max => max;
}

/// <summary>The step by which the panel's controls change a number.</summary>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class IncrementAttribute(double step) : Attribute
{
    public double Step => step;
}
