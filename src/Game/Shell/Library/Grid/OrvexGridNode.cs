/*
 * Keeps a cell's place in its grid, its links to neighbours and the working values of a path
 * search. PrepareGridNode readies it on each spawn, after which the grid sets the links. A search
 * then writes costs and parents, which ResetGridNodeParameters wipes before the next one.
 * DestroyGridNode hands the node back to its pool.
 */
namespace FenwaDrift.Game.Shell;

/// <summary>One cell of a grid, with what the path finders note on it.</summary>
public class OrvexGridNode : WorldNode
{
    private bool _isDestroyed;

    public int GCost { get; set; }
    public int HCost { get; set; }
    public int FCost => GCost + HCost;
    public int ExtraCost { get; set; }
    public bool IsBlocked { get; set; }
    public OrvexGridPoint GridPoint { get; set; }
    public OrvexGridNode? ParentGridNode { get; set; }

    /// <summary>In the order they were added, which decides between equally good paths.</summary>
    public IReadOnlyList<OrvexGridNode> FourSideAdjacents { get; private set; } = [];
    public IReadOnlyList<OrvexGridNode> EightSideAdjacents { get; private set; } = [];

    internal NodePool<OrvexGridNode>? Pool { get; set; }

    public void InitializeVariables()
    {
        ResetGridNodeParameters();
        IsBlocked = _isDestroyed = false;
        FourSideAdjacents = EightSideAdjacents = [];
    }

    public void PrepareGridNode(OrvexGridPoint gridPoint)
    {
        InitializeVariables();
        GridPoint = gridPoint;
    }

    /// <summary>
    /// Leaves IsBlocked and the neighbour lists alone, so obstacles and links outlast any number of
    /// searches.
    /// </summary>
    public void ResetGridNodeParameters() => (ParentGridNode, GCost, HCost, ExtraCost) = (null, 0, 0, 0);

    public void DestroyGridNode()
    {
        if (_isDestroyed)
            return;
        // Set before the node is handed back, so that a repeated call cannot return it to the pool
        // twice. InitializeVariables lifts the mark on the next spawn.
        _isDestroyed = true;
        Pool?.Despawn(this);
    }

    public void AddFourSideAdjacent(OrvexGridNode adjacentGridNode) =>
        SetFourSideAdjacents(FourSideAdjacents.Append(adjacentGridNode));

    public void AddEightSideAdjacent(OrvexGridNode adjacentGridNode) =>
        SetEightSideAdjacents(EightSideAdjacents.Append(adjacentGridNode));

    /// <summary>
    /// Builds a new list before replacing the old one, which lets the Add methods pass in a query
    /// over the current list. A neighbour given twice is kept once.
    /// </summary>
    public void SetFourSideAdjacents(IEnumerable<OrvexGridNode> adjacents) =>
        FourSideAdjacents = [.. adjacents.Distinct()];

    public void SetEightSideAdjacents(IEnumerable<OrvexGridNode> adjacents) =>
        EightSideAdjacents = [.. adjacents.Distinct()];

    public IReadOnlyList<OrvexGridNode> GetFourSideAdjacents() => FourSideAdjacents;

    public IReadOnlyList<OrvexGridNode> GetEightSideAdjacents() => EightSideAdjacents;

    public void SetColor(Color c) => Descendants<MeshNode>().FirstOrDefault()?.Color = c;
}
