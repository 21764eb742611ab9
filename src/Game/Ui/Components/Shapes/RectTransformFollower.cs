/*
 * Copies the target's local placement, size and scale as they are, but matches its summed
 * rotation, since the two may have differently turned parents.
 */
namespace FenwaDrift.Game.Ui;

/// <summary>Keeps its element placed, sized and turned like another.</summary>
public sealed class RectTransformFollower(Element target) : Component<Element>
{
    protected override void LateUpdate()
    {
        Owner.CopyPlacement(target, PlacementParts.Place | PlacementParts.Size | PlacementParts.Scale);
        // With the target turned 30 in all and this element's parents 10, its own rotation becomes
        // 20.
        Owner.Rotation = WorldRotationOf(target) - WorldRotationOf(Owner.Parent);
    }

    private static float WorldRotationOf(Node? node) =>
        node is Element element ? element.Rotation + WorldRotationOf(element.Parent) : 0;
}
