namespace FenwaDrift.Engine;

/// <summary>An object of the scene tree. It holds children, and lives while it hangs under a scene.</summary>
/// <remarks>
/// A node builds its children in its constructor. When it first becomes active in a scene it gets
/// <see cref="Awake"/> and <see cref="OnEnable"/> (parents before children), then <see cref="Start"/> before its
/// first update.
/// </remarks>
public partial class Node
{
    private readonly List<Node> _children = [];

    public Node() => Name = GetType().Name;

    public string Name { get; set; }
    public Node? Parent { get; private set; }

    /// <summary>The children, back to front.</summary>
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The place among the parent's children. Setting it clamps, so <see cref="int.MaxValue"/> is the front.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            var siblings = Parent._children;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public T Add<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node to the front of another parent. Its local placement stays as it is.</summary>
    public void SetParent(Node parent)
    {
        if (IsDestroyed)
            return;
        if (parent == this || parent.IsUnder(this))
            throw new InvalidOperationException($"{Name} cannot be put under itself.");
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Lets the node, with all under it, survive scene changes.</summary>
    public void KeepAcrossScenes() => SetParent(Stage.Scenes.Persistent);

    public bool IsUnder(Node ancestor) => Parent is not null && (Parent == ancestor || Parent.IsUnder(ancestor));

    /// <summary>The first direct child of a type, such as a component of this object.</summary>
    public T? FindChild<T>()
        where T : class => _children.Find(static child => child is T) as T;

    public T? FindAncestor<T>()
        where T : class => Parent as T ?? Parent?.FindAncestor<T>();

    /// <summary>Every node of a type below this one, inactive ones included, in drawing order.</summary>
    public IEnumerable<T> Descendants<T>()
        where T : class
    {
        foreach (var child in _children)
        {
            if (child is T match)
                yield return match;
            foreach (var descendant in child.Descendants<T>())
                yield return descendant;
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
