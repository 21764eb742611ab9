namespace FenwaDrift.Game.Editor;

/// <summary>Keeps its object on whatever collider of the given layers is under the pointer.</summary>
public sealed class KlotFollowMouseController(int raycastLayerMask) : Component<WorldNode>
{
    protected override void Update()
    {
        if (
            Camera.Main?.ScreenPointToRay(Stage.Input.PointerPosition) is { } ray
            && Physics.Raycast(ray, float.PositiveInfinity, raycastLayerMask) is { } hit
        )
            Owner.Position = hit.Point;
    }
}
