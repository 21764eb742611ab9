namespace FenwaDrift.Game.Ui;

/// <summary>Tells others when its object is switched on or off.</summary>
public sealed class ObjectActivityListener : Component
{
    public event Action<ObjectActivityListener>? OnObjectEnabled;
    public event Action<ObjectActivityListener>? OnObjectDisabled;

    protected override void OnEnable() => OnObjectEnabled.SafeInvoke(this);

    protected override void OnDisable() => OnObjectDisabled.SafeInvoke(this);
}
