namespace FenwaDrift.Game.Ui;

/// <summary>Lets its object survive scene changes.</summary>
public sealed class DontDestroy : Component<Node>
{
    protected override void Awake() => Owner.KeepAcrossScenes();
}
