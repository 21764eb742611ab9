namespace FenwaDrift.Game.Puzzle;

/// <summary>One cell's share of a box's lid: its boards, and the battens and brackets along the box's edge.</summary>
public sealed partial class KlotBoxComponentController : WorldNode
{
    private readonly MeshNode _boards;
    private readonly MeshNode _battens;
    private readonly MeshNode _brackets;

    /// <param name="isCovered">Whether the box covers the cell at an offset from this one.</param>
    public KlotBoxComponentController(Func<KlotGridLoc, bool> isCovered)
    {
        _boards = Add(new MeshNode(null, BoardMaterials.Wood));
        _battens = Add(new MeshNode(null, BoardMaterials.PaleWood));
        _brackets = Add(new MeshNode(null, BoardMaterials.Steel));
        AddSurroundingEdgesForCell(isCovered);
    }

    public BoxParts Parts
    {
        get;
        private set => (field, (_boards.Mesh, _battens.Mesh, _brackets.Mesh)) = (value, MeshesOf(value));
    }

    public void DeactivateCornersAndSides() => Parts = BoxParts.None;

    public void ActivateSideTop() => Parts |= BoxParts.SideTop;

    public void ActivateSideRight() => Parts |= BoxParts.SideRight;

    public void ActivateSideBottom() => Parts |= BoxParts.SideBottom;

    public void ActivateSideLeft() => Parts |= BoxParts.SideLeft;

    public void ActivateCornerTopLeft() => Parts |= BoxParts.CornerTopLeft;

    public void ActivateCornerTopRight() => Parts |= BoxParts.CornerTopRight;

    public void ActivateCornerBottomRight() => Parts |= BoxParts.CornerBottomRight;

    public void ActivateCornerBottomLeft() => Parts |= BoxParts.CornerBottomLeft;

    public void ActivateInverseCornerTopLeft() => Parts |= BoxParts.InverseCornerTopLeft;

    public void ActivateInverseCornerTopRight() => Parts |= BoxParts.InverseCornerTopRight;

    public void ActivateInverseCornerBottomRight() => Parts |= BoxParts.InverseCornerBottomRight;

    public void ActivateInverseCornerBottomLeft() => Parts |= BoxParts.InverseCornerBottomLeft;

    public void ActivateConnectionTop() => Parts |= BoxParts.ConnectionTop;

    public void ActivateConnectionRight() => Parts |= BoxParts.ConnectionRight;

    public void ActivateConnectionBottom() => Parts |= BoxParts.ConnectionBottom;

    public void ActivateConnectionLeft() => Parts |= BoxParts.ConnectionLeft;

    public void ActivateConnectionTopLeft() => Parts |= BoxParts.ConnectionTopLeft;

    public void ActivateConnectionTopRight() => Parts |= BoxParts.ConnectionTopRight;

    private void AddSurroundingEdgesForCell(Func<KlotGridLoc, bool> isCovered)
    {
        var (upLeft, up, upRight) = (isCovered((-1, -1)), isCovered((-1, 0)), isCovered((-1, 1)));
        var (left, right) = (isCovered((0, -1)), isCovered((0, 1)));
        var (downLeft, down, downRight) = (isCovered((1, -1)), isCovered((1, 0)), isCovered((1, 1)));
        (bool IsShown, Action Activate)[] parts =
        [
            (!up && left && !upLeft, ActivateSideTop),
            (!right && up && !upRight, ActivateSideRight),
            (!down && right && !downRight, ActivateSideBottom),
            (!left && down && !downLeft, ActivateSideLeft),
            (!up && !left, ActivateCornerTopLeft),
            (!up && !right, ActivateCornerTopRight),
            (!down && !right, ActivateCornerBottomRight),
            (!down && !left, ActivateCornerBottomLeft),
            (up && left && !upLeft, ActivateInverseCornerTopLeft),
            (up && right && !upRight, ActivateInverseCornerTopRight),
            (down && right && !downRight, ActivateInverseCornerBottomRight),
            (down && left && !downLeft, ActivateInverseCornerBottomLeft),
            (up, ActivateConnectionTop),
            (right, ActivateConnectionRight),
            (down, ActivateConnectionBottom),
            (left, ActivateConnectionLeft),
            (up && left && upLeft, ActivateConnectionTopLeft),
            (up && right && upRight, ActivateConnectionTopRight),
        ];
        DeactivateCornersAndSides();
        foreach (var part in parts.Where(part => part.IsShown))
            part.Activate();
    }
}
