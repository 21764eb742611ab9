namespace FenwaDrift.Game.Puzzle;

/// <summary>A group of joined blocks, which are its children and move with it. Its origin is at the lead's pivot.</summary>
public sealed partial class KlotBlockMultipleContainer : WorldNode, IDraggablePiece
{
    private JoinGraph<KlotBlockController> _connectionGraph = new();
    private KlotGridVisualController? _klotGridVisualController;

    public KlotBlockMultipleContainer()
    {
        Mover = Add(new KlotBlockMover());
        Mover.OnDragStep += GoalCheckForMultiBlocks;
        Mover.OnJumped += TrailBehind;
    }

    public KlotBlockMover Mover { get; }

    /// <summary>The members, the lead first.</summary>
    public IReadOnlyList<KlotBlockController> Members => _connectionGraph.Members;

    private KlotGridVisualController Scene =>
        _klotGridVisualController ?? throw new InvalidOperationException("The group belongs to no board yet.");

    /// <summary>Begins as an empty group on a board, whatever this object was before.</summary>
    public void SetVisualController(KlotGridVisualController klotGridVisualController)
    {
        (_klotGridVisualController, _connectionGraph, _isRaycastDisabled) = (klotGridVisualController, new(), false);
        Mover.Reset();
    }

    /// <summary>Links two blocks while the level is built; with a count above 0 neither can leave until it runs out.</summary>
    public void AddConnectedBlock(
        int bind,
        KlotBlockController blockControllerSelf,
        KlotBlockController blockControllerConnectedTo
    )
    {
        _connectionGraph.Connect(bind, blockControllerSelf, blockControllerConnectedTo);
        AdoptMembers();
    }

    /// <summary>Takes over a part that has split off from another group.</summary>
    public void InitializeFromNodeGraph(JoinGraph<KlotBlockController> nodeGraph)
    {
        _connectionGraph = nodeGraph;
        AdoptMembers();
    }

    /// <summary>Frees the members that no counted link holds any more.</summary>
    public void CheckSetBindedsFalse()
    {
        foreach (var member in Members.Where(member => !_connectionGraph.IsBound(member)))
            member.SetIsBinded(false);
    }

    /// <summary>Moves the group's origin to its lead without moving any block.</summary>
    public void RepositionContainer()
    {
        if (Members is not [var lead, ..])
            return;
        var shift = lead.Position - Position;
        Position += shift;
        foreach (var child in Children.OfType<WorldNode>())
            child.Position -= shift;
    }

    /// <summary>Ends the drag and takes one member off the board. What is left splits as the removal ticks the groups.</summary>
    public void RemoveBlockFromGrid(KlotBlockController blockController, bool moveWithAnimation)
    {
        if (!Members.Contains(blockController))
            return;
        PutDown(isNoSoundStop: true);
        var freeToFollow = Members.Where(member => member != blockController && !member.GetIsBinded()).ToList();
        RemoveConnectedBlock(blockController);
        blockController.RemoveBlockFromGrid(moveWithAnimation);
        freeToFollow.ForEach(member => member.InvokeGoalCheckCurrent(isPrioritize: true));
    }

    /// <summary>Counts the links down for a block that has left, and lets the group fall apart where they end.</summary>
    public void SomeGoalEatBlock(KlotAbstractBlock? block)
    {
        if (block is null)
            return;
        foreach (var link in _connectionGraph.Tick())
        {
            Follow(link.A, link.B, link.Count);
            Follow(link.B, link.A, link.Count);
        }
        CheckSetBindedsFalse();
        CheckForDisconnectedSubgraphs();

        void Follow(KlotBlockController member, KlotBlockController neighbor, int count)
        {
            if (count > 0)
                member.UpdateCombineBind(count, neighbor.GetKlotAbstractBlock());
            else
                RemoveBindedEdge(member, neighbor);
        }
    }

    private void AdoptMembers()
    {
        foreach (var member in Members)
        {
            member.SetHasParentContainer(this);
            member.SetIsBinded(_connectionGraph.IsBound(member));
        }
    }

    private void RemoveBindedEdge(KlotBlockController member, KlotBlockController neighbor)
    {
        member.RemoveBlockConnections(neighbor.GetKlotAbstractBlock());
        if (Members.Contains(member) && _connectionGraph.NeighborsOf(member).Count == 0)
            RemoveConnectedBlock(member);
    }

    private void RemoveConnectedBlock(KlotBlockController blockController)
    {
        foreach (var neighbor in _connectionGraph.NeighborsOf(blockController))
        {
            neighbor.RemoveBlockConnections(blockController.GetKlotAbstractBlock());
            blockController.RemoveBlockConnections(neighbor.GetKlotAbstractBlock());
        }
        _connectionGraph.Remove(blockController);
        blockController.SetBlockMoveableAndAddRigidbody();
        blockController.Reparent(Parent!);
        RepositionContainer();
        Active = Members.Count > 0;
    }

    private void CheckForDisconnectedSubgraphs()
    {
        foreach (var part in _connectionGraph.SplitOff())
            Scene.CreateSubgraphBlockMultipleContainer([.. part.Members], part);
    }
}
