using System.Diagnostics.CodeAnalysis;

namespace FenwaDrift.Engine;

/// <summary>A node with no place or picture of its own: behaviour added to an object, living as long as it does.</summary>
public abstract class Component : Node;

/// <summary>A component that works on the object it was added to.</summary>
public abstract class Component<TOwner> : Component
    where TOwner : Node
{
    public TOwner Owner =>
        Parent as TOwner ?? throw new InvalidOperationException($"{Name} belongs on a {typeof(TOwner).Name}.");
}

/// <summary>Lets a destroyed node count as none.</summary>
public static class NodeExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static T? OrNull<T>(this T? node)
        where T : Node => node.IsAlive() ? node : null;
}
