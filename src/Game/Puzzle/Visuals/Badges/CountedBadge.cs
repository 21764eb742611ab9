namespace FenwaDrift.Game.Puzzle;

/// <summary>A badge with a number that counts down.</summary>
public abstract class CountedBadge : BlockBadge
{
    /// <summary>Shows the number, and tells whether it replaced another one.</summary>
    public abstract bool Show(int count);
}
