namespace FenwaDrift.Game.Pass;

/// <summary>Progress towards a number of badges.</summary>
public sealed class FenwaPassObjectiveData(int currentCount = 0, int requiredCount = 0)
{
    public int CurrentCount = currentCount;
    public int RequiredCount = requiredCount;

    /// <summary>From 0 to 1. An objective that asks for nothing is full.</summary>
    public float Fraction => RequiredCount > 0 ? Maths.Clamp01((float)CurrentCount / RequiredCount) : 1;
}
