namespace FenwaDrift.Game.Events;

/// <summary>Decides, at the start of a race, on which step each rival will drop out.</summary>
public static class RiverRushDraw
{
    private const int HighestDifficulty = 3;
    private const int FewestDrawnWinners = 2;
    private const int MostDrawnWinners = 9;
    private const int MostWinners = 9;
    private const int TicketsPerDifficulty = 10;

    /// <summary>How many times its even share of the losers one step may take.</summary>
    private const double MostOfEvenShare = 1.6;

    /// <summary>The drop-out step of every rival. The winners come first, with the step after the last.</summary>
    /// <param name="difficulties">Of the level of each step. Hard levels leave fewer winners and take more losers.</param>
    public static List<int> DropOutSteps(IReadOnlyList<int> difficulties, int rivals, SeededRandom random)
    {
        var winners = WinnerCount(difficulties, random.Range(FewestDrawnWinners, MostDrawnWinners + 1));
        var mostOnAStep = (int)((rivals - winners) / difficulties.Count * MostOfEvenShare);
        var tickets = difficulties
            .SelectMany((difficulty, i) => Enumerable.Repeat(i + 1, Math.Max(difficulty * TicketsPerDifficulty, 1)))
            .ToList();

        var steps = Enumerable.Repeat(difficulties.Count + 1, winners).ToList();
        while (steps.Count < rivals)
        {
            var step = random.Pick(tickets);
            if (steps.Count(taken => taken == step) < mostOnAStep)
                steps.Add(step);
            else
                tickets.RemoveAll(ticket => ticket == step);
        }
        return steps;
    }

    private static int WinnerCount(IReadOnlyList<int> difficulties, int drawn)
    {
        var divisor = ((float)difficulties.Sum() / (difficulties.Count * HighestDifficulty)) switch
        {
            < 0.25f => 0.2f,
            < 0.5f => 0.65f,
            < 0.65f => 1,
            < 0.85f => 1.5f,
            _ => 2,
        };
        return Math.Min((int)MathF.Round(drawn / divisor, MidpointRounding.ToEven), MostWinners);
    }
}
