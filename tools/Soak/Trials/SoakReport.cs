/*
 * Gathers the outcome of many trials and puts it into words. Add folds the counts of one trial,
 * and its failure if there is one, into the totals under a lock, so games on several threads can
 * share a report. A TrialFailure prints the options that replay its seed, followed by its diary,
 * shortened if need be.
 */
namespace FenwaDrift.Tools.Soak;

/// <summary>What went wrong in a trial, and all that is needed to see it again.</summary>
public sealed record TrialFailure(int Seed, string Problem, IReadOnlyList<string> Diary)
{
    private const int FirstActions = 4;
    private const int LastActions = 30;

    /// <summary>
    /// A diary of up to 34 entries is printed whole. One of 100 keeps the first 4 and the last 30,
    /// with a mark for the 66 between. The empty last item ends the text with a line break.
    /// </summary>
    public override string ToString() =>
        string.Join(
            '\n',
            [
                $"FAILED with --seed {Seed} --count 1: {Problem}",
                .. Diary.Count > FirstActions + LastActions
                    ? [.. Diary.Take(FirstActions), "   ...", .. Diary.TakeLast(LastActions)]
                    : Diary,
                "",
            ]
        );
}

/// <summary>What a number of trials came to.</summary>
public sealed class SoakReport
{
    private readonly Lock _lock = new();

    public int Games { get; private set; }
    public long Frames { get; private set; }
    public List<TrialFailure> Failures { get; } = [];
    public SortedDictionary<string, int> Tally { get; } = new(StringComparer.Ordinal);

    /// <summary>For each kind of screen, the number of games in which it opened.</summary>
    public SortedDictionary<string, int> Screens { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Found by reflection in the assembly that holds Screen, so a new screen class turns up as not
    /// reached without being listed anywhere.
    /// </summary>
    private static IEnumerable<string> AllScreens =>
        typeof(Screen)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Screen)) && !type.IsAbstract)
            .Select(type => type.Name)
            .Order(StringComparer.Ordinal);

    public void Add(Trial trial, TrialFailure? failure)
    {
        lock (_lock)
        {
            Games++;
            Frames += trial.Frames;
            // The tally adds up events and the screens add up games: a trial with 12 crashes adds
            // 12 to the one, but 1 for each screen in its collection to the other.
            foreach (var (what, count) in trial.Tally)
                Tally[what] = Tally.GetValueOrDefault(what) + count;
            foreach (var screen in trial.Screens)
                Screens[screen.Name] = Screens.GetValueOrDefault(screen.Name) + 1;
            if (failure is not null)
                Failures.Add(failure);
        }
    }

    /// <summary>
    /// Reads the totals without the lock, so it belongs after the last Add. Failures appear only as
    /// a number; their texts are in Failures.
    /// </summary>
    public override string ToString() =>
        $"""
            Done: {List(Tally)}
            Screens reached, in how many games: {List(Screens)}
            Screens not reached: {string.Join(", ", AllScreens.Except(Screens.Keys))}
            {Games} games, {Frames} frames, {Failures.Count} failed.
            """;

    private static string List(IDictionary<string, int> counts) =>
        string.Join(", ", counts.Select(each => $"{each.Key} {each.Value}"));
}
