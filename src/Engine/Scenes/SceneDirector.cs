namespace FenwaDrift.Engine;

/// <summary>The root of a tree of nodes.</summary>
public sealed class Scene : Node
{
    internal Scene(string name)
    {
        Name = name;
        IsActiveInTree = true;
    }
}

/// <summary>Keeps the one active scene, and beside it the nodes that survive scene changes.</summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, Action<Scene>> _builders = [];
    private readonly DiagnosticLog _log;
    private string? _pending;

    internal SceneDirector(DiagnosticLog log) => _log = log;

    /// <summary>Raised with the scene left and the new one, whose nodes have woken and not yet started.</summary>
    public event Action<Scene, Scene>? ActiveSceneChanged;

    /// <summary>Raised right after <see cref="ActiveSceneChanged"/>.</summary>
    public event Action<Scene>? SceneLoaded;

    public Scene Active { get; private set; } = new("");
    public Scene Persistent { get; } = new("Persistent");

    /// <summary>Names a scene and says how to fill it. Each node wakes as it is added.</summary>
    public void Register(string name, Action<Scene> build) => _builders[name] = build;

    /// <summary>Replaces the active scene at the start of the next frame.</summary>
    public void Load(string name) =>
        _pending = _builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".");

    /// <summary>Every node of a type, in the active scene and then among the survivors.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : class => Active.Descendants<T>().Concat(Persistent.Descendants<T>());

    internal void LoadPending()
    {
        if (_pending is not { } name)
            return;
        _pending = null;
        var left = Active;
        left.DestroyNow();
        Active = new Scene(name);
        _log.Guard(Active, _builders[name]);
        _log.Guard(() => ActiveSceneChanged?.Invoke(left, Active));
        _log.Guard(() => SceneLoaded?.Invoke(Active));
    }
}
