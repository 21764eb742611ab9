namespace FenwaDrift.Engine;

public partial class Node
{
    private bool _isAwake;
    private bool _isEnabled;
    private bool _isDying;

    /// <summary>The node's own switch. An inactive node and all under it neither update nor draw.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node and all its ancestors are active, in a scene.</summary>
    public bool IsActiveInTree { get; private protected set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Lets <see cref="OnDisable"/> tell destruction from being hidden.</summary>
    public bool IsBeingDestroyed => _isDying || Parent is { IsBeingDestroyed: true };

    internal bool HasStarted { get; private set; }

    /// <summary>Destroys the node, with all under it, at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Nodes.DestroyLater(this);

    public void DestroyNow()
    {
        if (_isDying)
            return;
        _isDying = true;
        RefreshActivity();
        Dismantle();
        Parent?._children.Remove(this);
        Parent = null;
    }

    /// <summary>Hides all children at once and destroys them at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
        {
            child.Active = false;
            child.Destroy();
        }
    }

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    /// <summary>Runs every <see cref="FrameTime.FixedDelta"/> of game time, after the frame's updates.</summary>
    protected internal virtual void FixedUpdate() { }

    /// <summary>Runs after the frame's updates, routines and tweens.</summary>
    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Runs when a node that has woken is destroyed. Its routines and tweens end by themselves.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPause(bool isPaused) { }

    protected internal virtual void OnApplicationFocus(bool hasFocus) { }

    protected internal virtual void OnApplicationQuit() { }

    internal void RunStart()
    {
        if (HasStarted || !IsActiveInTree)
            return;
        HasStarted = true;
        Start();
    }

    private void RefreshActivity()
    {
        // The whole branch learns its state before any callback runs, so a parent's Awake finds live children.
        if (MarkActivity())
            AnnounceActivity();
    }

    private bool MarkActivity()
    {
        var isActive = Active && !_isDying && (this is Scene || Parent is { IsActiveInTree: true });
        if (isActive == IsActiveInTree)
            return false;
        IsActiveInTree = isActive;
        if (!isActive)
            StopAllRoutines();
        foreach (var child in _children)
            child.MarkActivity();
        return true;
    }

    private void AnnounceActivity()
    {
        var runtime = Runtime.Current;
        if (IsActiveInTree && !_isAwake)
        {
            _isAwake = true;
            runtime.Nodes.Enrol(this);
            runtime.Log.Guard(this, static node => node.Awake());
        }
        if (IsActiveInTree != _isEnabled)
        {
            _isEnabled = IsActiveInTree;
            if (_isEnabled && !HasStarted)
                runtime.Nodes.StartLater(this);
            runtime.Log.Guard(this, _isEnabled ? static node => node.OnEnable() : static node => node.OnDisable());
        }
        foreach (var child in _children.ToArray())
        {
            if (child.IsActiveInTree != child._isEnabled)
                child.AnnounceActivity();
        }
    }

    private void Dismantle()
    {
        _isDying = true;
        if (_isAwake)
            Stage.Log.Guard(this, static node => node.OnDestroy());
        foreach (var child in _children.ToArray())
        {
            if (!child._isDying)
                child.Dismantle();
        }
        IsDestroyed = true;
    }
}
