namespace FenwaDrift.Game.Puzzle;

public sealed partial class KlotGridVisualController
{
    private readonly WorldNode _cellParent;
    private readonly WorldNode _goalParent;
    private readonly WorldNode _blockParent;
    private readonly WorldNode _boxParent;
    private readonly NodePool<KlotStillCellController> _stillCellPool = new(() => new());
    private readonly NodePool<KlotInteractiveCellController> _interactiveCellPool = new(() => new());
    private readonly NodePool<KlotGoalController> _goalPool = new(() => new());
    private readonly NodePool<KlotJumpingGateController> _jumpingGatePool = new(() => new());
    private readonly NodePool<KlotBlockBoxController> _boxPool = new(() => new());

    /// <summary>One pool serves every shape, since a block takes its meshes from its model.</summary>
    private readonly NodePool<KlotBlockController> _blockPool = new(() => new());

    public KlotInteractiveCellController GetInteractiveCellInstance(Vector3 worldPos) =>
        Spawn(_interactiveCellPool, _cellParent, worldPos);

    public KlotGoalController GetGoalInstance(Vector3 worldPos, KlotGoal goal) =>
        Spawn(_goalPool, _goalParent, worldPos, goal.GetRotationType());

    public KlotJumpingGateController GetJumpingGateInstance(Vector3 worldPos, KlotGoal goal) =>
        Spawn(_jumpingGatePool, _goalParent, worldPos, goal.GetRotationType());

    public KlotBlockController GetBlockInstanceFromPool(Vector3 worldPos, KlotAbstractBlock block) =>
        Spawn(_blockPool, _blockParent, worldPos, block.GetRotationType());

    public KlotBlockBoxController GetBoxInstance(Vector3 worldPos) => Spawn(_boxPool, _boxParent, worldPos);

    public void DespawnInteractiveCellFromPool(KlotInteractiveCellController cell) =>
        _interactiveCellPool.Despawn(cell);

    public void DespawnGoalInstanceFromPool(KlotGoalController goalObject) => _goalPool.Despawn(goalObject);

    public void DespawnBlockInstanceFromPool(KlotBlockController blockObject)
    {
        _blockPool.Despawn(blockObject);
        blockObject.SetParent(_blockParent);
    }

    private static T Spawn<T>(NodePool<T> pool, Node parent, Vector3 position, BlockRotationTypes rotation = default)
        where T : WorldNode
    {
        var node = pool.Spawn(parent);
        (node.Position, node.Rotation, node.Opacity) = (
            position,
            KlotUtilController.GetRotationQuaternion(rotation),
            1
        );
        return node;
    }

    private void DespawnAll()
    {
        var cells = _cellGameObjList.Cast<WorldNode>().ToList();
        cells.OfType<KlotStillCellController>().ToList().ForEach(_stillCellPool.Despawn);
        cells.OfType<KlotInteractiveCellController>().ToList().ForEach(DespawnInteractiveCellFromPool);
        _goalControllerList.ForEach(DespawnGoalInstanceFromPool);
        _jumpingGatesList.ForEach(_jumpingGatePool.Despawn);
        _blockControllerList.ForEach(DespawnBlockInstanceFromPool);
        _klotBlockMultipleContainerList.ForEach(group => group.DestroyNow());
        GetBoxControllers().ToList().ForEach(_boxPool.Despawn);
    }
}
