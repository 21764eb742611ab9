namespace FenwaDrift.Game.Puzzle;

/// <summary>Loses the level on the tick that takes its seconds below zero.</summary>
public sealed class KlotBlockObstacleBomb(int bombCounter) : KlotAbstractBlockObstacle(BlockObstacleStatusTypes.Bomb)
{
    private bool _isExploded;

    public int Counter { get; private set; } = bombCounter;

    public override void UpdateObstacleOnTimerChange(int decreaseAmount)
    {
        var left = (long)Counter - decreaseAmount;
        _isExploded = left < 0;
        Counter = (int)Math.Clamp(left, 0, int.MaxValue);
    }

    public override bool IsObstacleEndGame() => _isExploded;
}
