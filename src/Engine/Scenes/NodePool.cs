namespace FenwaDrift.Engine;

/// <summary>Reuses nodes that come and go often. A resting node stays, inactive, under its last parent.</summary>
public sealed class NodePool<T>(Func<T> create)
    where T : Node
{
    private readonly Stack<T> _resting = new();

    /// <summary>An active node at the front of the parent, in whatever state its last use left it.</summary>
    public T Spawn(Node parent)
    {
        T? node = null;
        while (!node.IsAlive())
            node = _resting.Count > 0 ? _resting.Pop() : create();
        node.SetParent(parent);
        node.Active = true;
        return node;
    }

    /// <summary>Takes a node back and ends its routines and tweens. Taking it back twice does no harm.</summary>
    public void Despawn(T node)
    {
        if (node.IsDestroyed || _resting.Contains(node))
            return;
        node.KillTweens();
        node.Active = false;
        _resting.Push(node);
    }
}
