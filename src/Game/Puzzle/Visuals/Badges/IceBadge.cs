namespace FenwaDrift.Game.Puzzle;

/// <summary>The number of blocks that must leave before the ice breaks.</summary>
public sealed class IceBadge : CountedBadge
{
    private readonly BoardCounter _counter;

    public IceBadge() => _counter = AddAt(new BoardCounter(0.78f, BoardMaterials.IceInk), 0, 0, Layer);

    public override bool Show(int count) => _counter.Show(count);
}
