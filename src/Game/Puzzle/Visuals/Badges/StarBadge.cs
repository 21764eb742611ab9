namespace FenwaDrift.Game.Puzzle;

/// <summary>Marks a block that leaves only through a star exit.</summary>
public sealed class StarBadge : BlockBadge
{
    public StarBadge() => Add(new Decal("board/star", 0.8f));
}
