namespace FenwaDrift.Game.Puzzle;

/// <summary>The crumbs, shards and splinters that fly over the board. They outlive whatever threw them.</summary>
public sealed class BoardEffects : WorldNode
{
    private static readonly StageLocal<BoardEffects?> s_current = new();

    private readonly List<BlockView> _leavingBlocks = [];

    public BoardEffects() => Crumbs = Add(new CrumbCloud());

    public static BoardEffects? Current => s_current.Value.OrNull();

    public CrumbCloud Crumbs { get; }
    public bool HasLeavingBlocks => _leavingBlocks.Count > 0;

    /// <summary>Throws crumbs in all directions from around a point.</summary>
    public void Burst(Material material, Vector3 position, int count, float size = 0.2f)
    {
        var random = Crumbs.Random;
        for (var i = 0; i < count; i++)
        {
            var away = random.InsideUnitCircle;
            var velocity = (away * 4.2f).AtHeight(random.Range(3.5f, 7.5f));
            var start = position + (away * 0.4f).AtHeight(0);
            Crumbs.Throw(material, start, velocity, size * random.Range(0.55f, 1.15f), random.Range(0.55f, 0.85f));
        }
    }

    /// <summary>Throws one crumb roughly along a direction on the board.</summary>
    public void Spray(Material material, Vector3 position, Vector2 direction)
    {
        var random = Crumbs.Random;
        var across = new Vector2(-direction.Y, direction.X) * random.Range(-0.42f, 0.42f);
        var velocity = direction * random.Range(1.2f, 5f) + across * 2 + random.InsideUnitCircle * 0.6f;
        Crumbs.Throw(
            material,
            position + across.AtHeight(0),
            velocity.AtHeight(random.Range(1.5f, 6f)),
            random.Range(0.1f, 0.23f),
            random.Range(0.45f, 0.8f)
        );
    }

    public void AddLeavingBlock(BlockView block) => _leavingBlocks.Add(block);

    /// <summary>The block on its way through an exit that is over this point now.</summary>
    public BlockView? FindLeavingBlockAt(Vector3 point)
    {
        foreach (var block in _leavingBlocks)
        {
            if (block.Covers(point))
                return block;
        }
        return null;
    }

    protected override void OnEnable() => s_current.Value = this;

    protected override void Update() =>
        _leavingBlocks.RemoveAll(static block => !block.IsActiveInTree || !block.IsLeaving);
}
