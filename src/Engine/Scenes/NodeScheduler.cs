/*
 * Keeps a list of nodes for each phase and walks it when that phase is run. Enrolling places a
 * node by the callbacks its type overrides, while starts and destructions wait in queues of their
 * own. Running a phase first empties the start queue. Destroyed nodes leave the lists only in
 * RunDestructions, which shifts the entries, so it belongs between phases and not inside a
 * callback.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace FenwaDrift.Engine;

/// <summary>
/// Each value indexes both Callbacks and _listeners, so the order here must match the rows there.
/// </summary>
internal enum NodePhase
{
    Update,
    FixedUpdate,
    LateUpdate,
    Pause,
    Resume,
    LoseFocus,
    GainFocus,
    Quit,
}

/// <summary>Calls nodes back in the order they woke. A node is only listed for the callbacks it overrides.</summary>
internal sealed class NodeScheduler(DiagnosticLog log)
{
    // Indexed by NodePhase.
    private static readonly (string Method, Action<Node> Call)[] Callbacks =
    [
        (nameof(Node.Update), node => node.Update()),
        (nameof(Node.FixedUpdate), node => node.FixedUpdate()),
        (nameof(Node.LateUpdate), node => node.LateUpdate()),
        (nameof(Node.OnApplicationPause), node => node.OnApplicationPause(true)),
        (nameof(Node.OnApplicationPause), node => node.OnApplicationPause(false)),
        (nameof(Node.OnApplicationFocus), node => node.OnApplicationFocus(false)),
        (nameof(Node.OnApplicationFocus), node => node.OnApplicationFocus(true)),
        (nameof(Node.OnApplicationQuit), node => node.OnApplicationQuit()),
    ];

    private static readonly ConcurrentDictionary<Type, int[]> PhasesByType = new();

    private readonly List<Node>[] _listeners = [.. Callbacks.Select(_ => new List<Node>())];
    private readonly Queue<Node> _starting = new();
    private readonly Queue<Node> _doomed = new();

    public void Enrol(Node node)
    {
        // The phases found by reflection are cached by type. Enrolling a node twice would have it
        // called twice per phase.
        foreach (var phase in PhasesByType.GetOrAdd(node.GetType(), OverriddenPhases))
            _listeners[phase].Add(node);
    }

    public void StartLater(Node node) => _starting.Enqueue(node);

    public void DestroyLater(Node node) => _doomed.Enqueue(node);

    public void RunStarts()
    {
        // Starts queued by a running start are taken in the same loop.
        while (_starting.TryDequeue(out var node))
            log.Guard(node, static starting => starting.RunStart());
    }

    public void Run(NodePhase phase)
    {
        RunStarts();
        var nodes = _listeners[(int)phase];
        // A callback may enrol nodes, and an index loop bears the growing list where foreach would
        // throw.
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] is { IsActiveInTree: true, HasStarted: true })
                log.Guard(nodes[i], Callbacks[(int)phase].Call);
        }
    }

    public void RunDestructions()
    {
        while (_doomed.TryDequeue(out var node))
            node.DestroyNow();
        foreach (var nodes in _listeners)
            nodes.RemoveAll(static node => node.IsDestroyed);
    }

    private static int[] OverriddenPhases(Type type)
    {
        var overridden = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.IsVirtual && method.DeclaringType != typeof(Node))
            .Select(method => method.Name)
            .ToHashSet();
        // Pause and Resume share a method name, so a type that overrides only OnApplicationPause
        // gets [3, 4].
        return [.. Enumerable.Range(0, Callbacks.Length).Where(phase => overridden.Contains(Callbacks[phase].Method))];
    }
}
