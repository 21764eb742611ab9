namespace FenwaDrift.Game.Pass;

/// <summary>Progress towards a number of badges.</summary>
public sealed class FenwaPassObjectiveData(int currentCount = 0, int requiredCount = 0)
{
    public int CurrentCount = currentCount;
    public int RequiredCount = requiredCount;
}
