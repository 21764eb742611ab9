/*
 * Turns the level's block models into block controllers and gathers joined ones under group
 * containers. VisualizeBlocks makes the controllers, and JoinBlocks then reads cells and
 * neighbours from _placement, so the blocks have to be registered there before it runs. It works
 * out the groups with FindGroupRoots, gives each block its join pieces, and reports the finished
 * links back to _placement. Parts that break off later come in through
 * CreateSubgraphBlockMultipleContainer.
 */
namespace FenwaDrift.Game.Puzzle;

public sealed partial class KlotGridVisualController
{
    private readonly KlotUtilController _klotUtilController = new();
    private readonly List<KlotBlockController> _blockControllerList = [];
    private readonly List<KlotBlockMultipleContainer> _klotBlockMultipleContainerList = [];

    /// <summary>Every block spawned for this board, also those that have left it.</summary>
    public IReadOnlyList<KlotBlockController> GetBlockControllers() => _blockControllerList;

    public IReadOnlyList<KlotBlockMultipleContainer> GetBlockMultipleControllers() => _klotBlockMultipleContainerList;

    /// <summary>
    /// Both a missing list and an empty one count as having no place.
    /// </summary>
    public bool BlockHasLocations(KlotAbstractBlock abstractOfPivot) =>
        _placement.GetBlockLocs(abstractOfPivot) is { Count: > 0 };

    public KlotGridLoc GetBlockLoc(KlotAbstractBlock abstractOfPivot) => _placement.GetBlockLoc(abstractOfPivot);

    /// <summary>Brings further blocks into play, such as the rest of a multi-colour block.</summary>
    public List<KlotBlockController> AddBlocksToGrid(
        IReadOnlyDictionary<KlotAbstractBlock, List<KlotGridLoc>> gridBlocksDict
    )
    {
        var blocks = VisualizeBlocks(gridBlocksDict);
        _placement.InitializeBlocks(blocks);
        return blocks;
    }

    /// <summary>Makes a group of its own from a part that has come away from another group.</summary>
    public void CreateSubgraphBlockMultipleContainer(
        List<KlotBlockController> components,
        JoinGraph<KlotBlockController> subGraph
    )
    {
        if (components.Count == 0)
            return;
        // The new group stands where the first component is, so the order of the list decides its
        // starting position.
        var group = CreateGroup(components[0].Position);
        group.InitializeFromNodeGraph(subGraph);
        group.CheckSetBindedsFalse();
        foreach (var block in components)
            block.Reparent(group);
        group.StopDragging(isNoSoundStop: true);
        _klotBlockMultipleContainerList.Add(group);
    }

    /// <summary>Maps every joined block to one block that stands for its whole group; lists that share a block are one group.</summary>
    private static Dictionary<KlotAbstractBlock, KlotAbstractBlock> FindGroupRoots(List<List<KlotAbstractBlock>> groups)
    {
        // Each block points to a parent, and a root points to itself. Find enters an unknown block
        // as its own root and shortens the path it has walked.
        var parents = new Dictionary<KlotAbstractBlock, KlotAbstractBlock>();
        KlotAbstractBlock Find(KlotAbstractBlock block) =>
            parents[block] =
                parents.GetValueOrDefault(block, block) is var parent && parent == block ? block : Find(parent);

        // With the lists [A, B] and [C, B], the first makes A the parent of B; the second finds A
        // as B's root and puts it under C, so all three map to C. A list of one block enters
        // nothing, which leaves that block unjoined.
        foreach (var group in groups)
        foreach (var other in group.Skip(1))
        {
            var root = Find(group[0]);
            parents[Find(other)] = root;
        }
        // Find writes to the dictionary, so its keys are copied before they are walked.
        return parents.Keys.ToList().ToDictionary(block => block, Find);
    }

    private List<KlotBlockController> VisualizeBlocks(
        IReadOnlyDictionary<KlotAbstractBlock, List<KlotGridLoc>> gridBlocksDict
    )
    {
        var blocks = new List<KlotBlockController>();
        // The first cell of a list is the pivot. The map lives for one call, so screws merge only
        // with blocks made in the same call.
        var blockOnPivot = new Dictionary<KlotGridLoc, KlotBlockController>();
        foreach (var (model, cells) in gridBlocksDict.Where(entry => entry.Value.Count > 0))
        {
            // A model that falls on a stackable block's pivot gets no controller of its own and is
            // missing from the result. On a block that isn't stackable it gets one, and takes over
            // the pivot's entry.
            if (
                blockOnPivot.TryGetValue(cells[0], out var standing)
                && standing.GetKlotAbstractBlock().IsBlockStackable()
            )
            {
                MergeScrew(standing, model);
                continue;
            }
            var block = GetBlockInstanceFromPool(KlotGridToWorldPos(cells[0]), model);
            block.Initialize(model);
            blocks.Add(blockOnPivot[cells[0]] = block);
        }
        _blockControllerList.AddRange(blocks);
        return blocks;
    }

    /// <summary>A level lists a block with several screws as several screw blocks on one pivot.</summary>
    private static void MergeScrew(KlotBlockController standing, KlotAbstractBlock screwBlock)
    {
        var model = standing.GetKlotAbstractBlock();
        model.SetObstacleCounter(screwBlock.GetObstacleCounter());
        model.AddObstacleStatusTypeSelective(screwBlock.GetStatusTypes());
        standing.SetAdditionalScrewObstacle();
    }

    private void JoinBlocks(
        List<KlotBlockController> blocks,
        List<List<KlotAbstractBlock>> klotConnectedBlockList,
        List<(int Count, KlotAbstractBlock First, KlotAbstractBlock Second)> bindedList
    )
    {
        var rootOf = FindGroupRoots(klotConnectedBlockList);
        // Holds the blocks whose turn is still to come; each leaves before its own neighbours are
        // looked at.
        var waiting = blocks.ToDictionary(block => block.GetKlotAbstractBlock());
        var groupOfRoot = new Dictionary<KlotAbstractBlock, KlotBlockMultipleContainer>();
        var joins =
            new List<(
                KlotBlockMultipleContainer Group,
                int Count,
                KlotBlockController Self,
                KlotBlockController Other
            )>();
        foreach (var block in blocks)
        {
            var model = block.GetKlotAbstractBlock();
            waiting.Remove(model);
            // A block outside every group keeps its parent and gets no join pieces.
            if (!rootOf.TryGetValue(model, out var root))
                continue;
            // The first member met in the order of blocks founds the group at its own position,
            // whether or not it is the root.
            if (!groupOfRoot.TryGetValue(root, out var group))
                _klotBlockMultipleContainerList.Add(group = groupOfRoot[root] = CreateGroup(block.Position));
            block.Reparent(group);

            // Only group-mates that are still waiting count, so each pair gets its pieces on the block made first.
            var pieces = new Dictionary<KlotGridLoc, JoinLink>();
            // Links come from touching cells, not from the order in a list: in a group A, B, C,
            // the blocks B and C are linked if they touch, and A and C are not if they don't.
            foreach (var (cell, neighbour) in _placement.GetSurroundingBlocksOfKlotAbstractBlock(model))
            {
                if (rootOf.GetValueOrDefault(neighbour) != root || !waiting.TryGetValue(neighbour, out var other))
                    continue;
                // Without a matching pair, Find gives the default tuple, whose count of 0 means a
                // plain join.
                var count = bindedList.Find(pair => IsPair(pair.First, pair.Second, model, neighbour)).Count;
                // Pieces are keyed by the touching cell's offset from this block's pivot, in the
                // block's unturned frame, so the key has to allow for the rotation.
                var key = KlotUtilController.RotateKlotGridLoc(cell - GetBlockLoc(model), model.GetRotationType());
                pieces[key] = new JoinLink(
                    count,
                    _klotUtilController.GetPropertyBlockForShiftingColors(neighbour),
                    neighbour
                );
                joins.Add((group, count, block, other));
            }
            block.InitializeCombineVisual(pieces);
        }

        // This waits until each block has moved into its group, because the other block of a join
        // comes later in the loop than the block that found it.
        foreach (var (group, count, self, other) in joins)
            group.AddConnectedBlock(count, self, other);
        foreach (var group in _klotBlockMultipleContainerList)
            group.RepositionContainer();
        // Each join is entered both ways, so either block can look up the other. Two blocks that
        // touch on two cells give two equal joins, which Distinct cuts to one: A lists B once, and
        // B lists A once.
        _placement.SetConnectedBlockList(
            joins
                .SelectMany(join => new[] { (From: join.Self, To: join.Other), (From: join.Other, To: join.Self) })
                .Distinct()
                .GroupBy(link => link.From.GetKlotAbstractBlock(), link => link.To.GetKlotAbstractBlock())
                .ToDictionary(links => links.Key, links => links.ToList())
        );
    }

    private static bool IsPair(
        KlotAbstractBlock first,
        KlotAbstractBlock second,
        KlotAbstractBlock a,
        KlotAbstractBlock b
    ) => (first == a && second == b) || (first == b && second == a);

    private KlotBlockMultipleContainer CreateGroup(Vector3 position)
    {
        // Callers put the group into _klotBlockMultipleContainerList themselves. Its position is
        // set before any block moves in.
        var group = _blockParent.Add(new KlotBlockMultipleContainer());
        group.Position = position;
        group.SetVisualController(this);
        return group;
    }
}
