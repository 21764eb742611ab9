namespace FenwaDrift.Game.Puzzle;

public sealed partial class KlotBlockController
{
    private Tween? _poofSequence;

    /// <summary>Whether the block has begun to leave the board.</summary>
    public bool IsEaten { get; private set; }

    /// <summary>Takes the block off the board, by way of its group if it has one.</summary>
    /// <param name="moveWithAnimation">Whether it slides out of an exit, or breaks where it stands.</param>
    public void RemoveBlockWithPermissions(bool moveWithAnimation)
    {
        if (Container is { } group)
            group.RemoveBlockFromGrid(this, moveWithAnimation);
        else
            RemoveBlockFromGrid(moveWithAnimation);
    }

    public void RemoveBlockFromGrid(bool moveWithAnimation)
    {
        if (!IsEaten)
            _placement?.RemoveBlock(this, moveWithAnimation);
    }

    /// <param name="eatenBlockMoveTowards">The way out, in the world's axes.</param>
    public void StartSteadyMoveToward(Vector2 eatenBlockMoveTowards)
    {
        Registry.AudioController.PlayBlockExitSound();
        StartBlockDestroy();
        View.BeginExit(eatenBlockMoveTowards, Position);
        Mover.StartSteadyMoveToward(eatenBlockMoveTowards);
    }

    public void InstantBlockDestroy()
    {
        Registry.AudioController.PlayBlockInstaDestroySound();
        Registry.VibrationController.PlayDefaultBlockDissappearVibration();
        StartBlockDestroy();
        View.Shatter();
        OnDestroyBlock();
    }

    /// <summary>The level is won and its success page comes after this time; a gray block shrinks away in half of it.</summary>
    public void OnWaitingForGameSuccessEnd(float awaitTime)
    {
        if (!Block.IsStatusGray())
            return;
        _poofSequence ??= _blockHolder
            .TweenScale(Vector3.Zero, awaitTime / 2)
            .WithEase(Ease.InBack)
            .OnComplete(() => _blockHolder.Active = false);
    }

    private void StartBlockDestroy()
    {
        EndDrag(hasVibration: false);
        IsEaten = true;
        _collider.Active = false;
    }

    private void OnDestroyBlock()
    {
        _blockObstacle.ForEach(obstacle => obstacle.UpdateBlockDestroyed());
        _placement?.OnBlockEatenGridPlacementUpdate();
        Active = false;
    }
}
