namespace FenwaDrift.Game.Pass;

/// <summary>The safe of the bonus bank, whose door can swing open on its gold.</summary>
public sealed class Vault : Image
{
    private static readonly Vector2 Hinge = new(-176, 14);

    public Vault()
        : base("pass/vault")
    {
        ClosedDoor = Add(new Image("pass/vault-door") { Pivot = Anchors.Left, Position = Hinge });
        OpenedDoor = Add(new Image("pass/vault-door-open") { Pivot = Anchors.Right, Position = Hinge }.Hidden());
    }

    /// <summary>Both doors scale about the hinge.</summary>
    public Image ClosedDoor { get; }
    public Image OpenedDoor { get; }
}
