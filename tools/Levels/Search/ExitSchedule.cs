/*
 * Builds a table that tells, for each count of eaten blocks, which exits are shut, so that the
 * referee needs only a lookup and a bit test. ShutExits follows one exit at a time through all the
 * counts; a jumping gate moves on at each count by way of NextPerch. Exits are bits of a uint,
 * which leaves room for 32.
 */
namespace FenwaDrift.Tools.Levels;

/// <summary>Works out when gates, ice and jumping gates shut the exits, which depends only on how many blocks have left.</summary>
internal static class ExitSchedule
{
    /// <returns>For each number of eaten blocks, one bit for each exit that is shut.</returns>
    public static uint[] ShutExits(Exit[] exits, int lastEaten)
    {
        var shut = new uint[lastEaten + 1];
        foreach (var (index, exit) in exits.Index())
        {
            var perch = index;
            for (var eaten = 0; eaten <= lastEaten; eaten++)
            {
                // Each perch follows from the one before, so the counts must be walked in rising
                // order from 0, where the gate sits on its own exit.
                if (exit.Status == GoalStatusTypes.JumpingGate && eaten > 0)
                    perch = NextPerch(exits, perch, exit.Flag, eaten);
                // A gate with Flag false is shut at 0, 2, 4 and with Flag true at 1, 3, 5; ice
                // with Counter 3 is shut at 0, 1, 2.
                var isShut = exit.Status switch
                {
                    GoalStatusTypes.Gate => exit.Flag == (eaten % 2 == 1),
                    GoalStatusTypes.Ice => eaten < exit.Counter,
                    GoalStatusTypes.JumpingGate => true,
                    _ => false,
                };
                if (isShut)
                    shut[eaten] |= 1u << perch;
            }
        }
        return shut;
    }

    private static int NextPerch(Exit[] exits, int perch, bool isClockwise, int eaten)
    {
        var ring = ClockwiseOrder(exits);
        if (!isClockwise)
            ring.Reverse();
        var start = ring.IndexOf(perch);
        // With ring 2, 0, 3, 1 and perch 3 the candidates are 1, 2, 0 and then 3 itself; if none
        // can carry the gate, it stays.
        return Enumerable
            .Range(1, ring.Count)
            .Select(step => ring[(start + step) % ring.Count])
            .FirstOrDefault(next => CanCarryJumpingGate(exits[next], eaten), perch);
    }

    private static bool CanCarryJumpingGate(Exit exit, int eaten) =>
        exit.Colors.Length == 1
        && exit.Status != GoalStatusTypes.Gate
        && (exit.Status != GoalStatusTypes.Ice || eaten >= exit.Counter);

    private static List<int> ClockwiseOrder(Exit[] exits)
    {
        // Sorting by angle around the mean of the exits' centres runs clockwise when rows count
        // downward.
        var centres = Array.ConvertAll(exits, exit => exit.Centre);
        var (row, col) = (centres.Average(loc => loc.row), centres.Average(loc => loc.col));
        return
        [
            .. Enumerable.Range(0, exits.Length).OrderBy(i => Math.Atan2(centres[i].row - row, centres[i].col - col)),
        ];
    }
}
