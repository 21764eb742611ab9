/*
 * Checks that the event journal keeps within its size limit, survives a path it cannot write, and
 * receives a report of an exception that escapes the game loop. The first two tests use a bare
 * stage and their own journal, while the last needs a whole launched game for its crash sink.
 */
using FenwaDrift.StandIns;

namespace FenwaDrift.Tests.Config;

public class EventJournalTests
{
    [Fact]
    public void AFullJournalDropsItsOldestLinesWhole()
    {
        const int MaxBytes = 2000;
        using var stage = new TestStage();
        var journal = new EventJournal(stage.Runtime, MaxBytes);

        // The text grows from 0 to 49 line breaks and starts over, so lines of many lengths meet
        // the limit, and the file is measured after every append, not just at the end.
        for (var i = 1; i <= 200; i++)
        {
            journal.Append("test", $"{i}", new Dictionary<string, object> { ["text"] = new string('\n', i % 50) });
            Assert.InRange(new FileInfo(journal.FilePath).Length, 1, MaxBytes);
        }

        var kept = journal.ReadAll().ConvertAll(entry => int.Parse(entry.Name));
        Assert.InRange(kept.Count, 5, 30);
        // What is left must be an unbroken run that ends with the newest entry: with 10 entries
        // kept, that is 191 to 200.
        Assert.Equal(Enumerable.Range(201 - kept.Count, kept.Count), kept);
    }

    [Fact]
    public void AJournalThatCannotBeWrittenSaysSoOnceAndTheGameGoesOn()
    {
        using var stage = new TestStage();
        var journal = new EventJournal(stage.Runtime);
        // A directory in the file's place makes each write fail, so two appends must give one
        // warning and no exception.
        Directory.CreateDirectory(journal.FilePath);

        journal.Append("test", "one");
        journal.Append("test", "two");

        Assert.Equal(LogSeverity.Warning, Assert.Single(stage.Log).Severity);
    }

    [Fact]
    public void AnExceptionThatNothingHandlesIsReported()
    {
        using var game = TestGame.Launch();

        Stage.Post(() => throw new InvalidOperationException("boom"));

        // The posted action runs in the next step, which still throws to its caller; the report is
        // written as well, not instead.
        Assert.Throws<InvalidOperationException>(() => game.Step());
        Assert.Single(game.Reports(LocalCrashReporter.Sink, "unhandled type=InvalidOperationException message=boom"));
    }
}
