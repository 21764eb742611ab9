/*
 * Tests the log a player can send to support. Lines wait in memory, are appended to a file after a
 * delay or when the game restarts, quits or loses focus, and the file is cut to its last lines
 * once it is too big. A cut begun by a save is finished by a later frame, so tests call Step
 * before they read the result. Several tests call SaveLog before they replace the file, so that
 * lines waiting from the start do not end up in it. The attachment is a header, a row of
 * underscores and the log, stored as Base64.
 */
using System.Text;
using System.Text.RegularExpressions;
using FenwaDrift.StandIns;

namespace FenwaDrift.Tests.Shell;

public sealed class SupportLogTests : IDisposable
{
    /// <summary>
    /// Shifting 4 by 20 bits gives 4,194,304 bytes.
    /// </summary>
    private const int FewMegabytes = 4 << 20;

    /// <summary>
    /// xUnit creates the class anew for each test, so each one has its own game and log file, and
    /// Dispose ends it.
    /// </summary>
    private readonly TestGame _game = TestGame.Start().WaitForSignIn();

    /// <summary>
    /// Asked for at each use, because a restart brings a new controller.
    /// </summary>
    private static SupportLogController Support => Registry.SupportLogController;
    private static string LogPath => Support.GetProgressDataPath();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void StepsAndErrorsAreSavedAFewSecondsAfterTheyAreLoggedSoThatACrashLosesOnlyThose()
    {
        Support.Log("Bought a hammer", typeof(SupportLogTests));
        Stage.Log.Error("Something broke");
        Stage.Log.Warning("Only a warning");

        // Exactly the delay, so the lines above are saved, while the next one has no time to be
        // saved before the crash.
        _game.Run(SupportLogController.SaveDelay);
        Support.Log("Lost in the crash", typeof(SupportLogTests));
        _game.Restart(crash: true);

        var log = ReadLog();
        Assert.Matches(@"03/03/2026 12:00:\d\d INFO \[SupportLogTests\] Bought a hammer\n", log);
        // An error from the general log has no calling type, so the controller puts its own name
        // in the brackets.
        Assert.Contains("ERROR [SupportLogController] Something broke\n", log);
        Assert.DoesNotContain("Only a warning", log);
        Assert.DoesNotContain("Lost in the crash", log);
    }

    [Fact]
    public void TheWaitingLinesAreSavedBeforeARestart()
    {
        var registry = Registry;
        Support.Log("Before the restart", GetType());

        Registry.RestartGame();
        // A new registry shows that the restart has happened; only then is the file read.
        _game.WaitUntil(() => Registry != registry);

        Assert.Contains("Before the restart", ReadLog());
    }

    [Fact]
    public void LinesAreSavedWhenTheGameQuitsWhileTheFileIsCut()
    {
        // Kept before the relaunch, because LogPath goes through the current Registry.
        var path = LogPath;
        Support.SaveLog();
        // One byte over the limit even without the line break, so the next save has to start a
        // cut.
        File.WriteAllText(LogPath, new string('x', FewMegabytes + 1) + "\n");
        Support.Log("first", GetType());
        Support.SaveLog();
        // Logged while the cut is unfinished and never saved by the test; quitting has to write it
        // behind the first line.
        Support.Log("second", GetType());

        _game.Relaunch();

        var lines = File.ReadAllLines(path);
        Assert.EndsWith(" first", lines[^2]);
        Assert.EndsWith(" second", lines[^1]);
    }

    [Fact]
    public void EachErrorIsOneErrorLineOfBothLogsAndEachLineOfTheSupportLogIsInTheDiagnosticLog()
    {
        Support.Log("Bought a hammer", typeof(SupportLogTests));
        Support.Log("Payment refused", typeof(SupportLogTests), SupportLogType.ERROR);
        Stage.Log.Error("Something broke");
        Stage.Log.Exception(new InvalidOperationException("A bug"));
        // A logged exception is thrown again by the next step, so it has to be expected here.
        Assert.Throws<InvalidOperationException>(() => _game.Step());

        // Part 0 is the header and part 1 the log.
        var log = ReadAttachment().Split("________\n")[1];
        // Removes the first two words of each line, the date and the time, which change from run
        // to run.
        var timeless = Regex.Replace(log, @"^\S+ \S+ ", "", RegexOptions.Multiline);
        // The four lines must follow one another in this order. ReplaceLineEndings keeps the
        // expected text equal however the source file ends its lines.
        Assert.Contains(
            """
            INFO [SupportLogTests] Bought a hammer
            ERROR [SupportLogTests] Payment refused
            ERROR [SupportLogController] Something broke
            ERROR [SupportLogController] InvalidOperationException: A bug

            """.ReplaceLineEndings("\n"),
            timeless
        );
        string[] messages =
        [
            "Bought a hammer",
            "Payment refused",
            "Something broke",
            "InvalidOperationException: A bug",
        ];
        // Each message appears once here too. The exception keeps a severity of its own, although
        // the support log calls it ERROR.
        Assert.Equal(
            [
                (LogSeverity.Info, "Bought a hammer"),
                (LogSeverity.Error, "Payment refused"),
                (LogSeverity.Error, "Something broke"),
                (LogSeverity.Exception, "InvalidOperationException: A bug"),
            ],
            _game.Log.Where(entry => messages.Contains(entry.Message)).Select(entry => (entry.Severity, entry.Message))
        );
        // Also the line of a caller that logs it for support.
        Assert.Single(_game.Log, entry => entry.Message == "IDFA could not request!");
    }

    [Theory]
    [InlineData(201, 22000, "2")]
    [InlineData(200, 1, "newest")]
    public void TheFileKeepsItsLastLinesOrOnlyTheNewestWhenStorageIsShort(int freeMegabytes, int count, string first)
    {
        Support.SaveLog();
        File.WriteAllLines(LogPath, Enumerable.Range(1, 22000).Select(number => $"line {number}"));
        Service<LocalDeviceInfo>().PretendedFreeMegabytes = freeMegabytes;

        Support.Log("newest", GetType());
        // No SaveLog here: losing the focus has to bring about the save.
        _game.Runtime.SetFocus(false);
        _game.Step();

        var lines = File.ReadAllLines(LogPath);
        Assert.Equal(count, lines.Length);
        Assert.EndsWith($" {first}", lines[0]);
    }

    /// <summary>
    /// 30,000 lines of 200 characters and a line break are about 6 million bytes. Some 20,800 of
    /// them fit into the limit, so bytes decide before the 22,000 lines do. The single line of 6 MB
    /// does not fit at all, and only the new line is left.
    /// </summary>
    [Theory]
    [InlineData(30000, 200)]
    [InlineData(1, 6 << 20)]
    public void AHugeLogIsCutToItsLastWholeLinesInAFewMegabytes(int count, int length)
    {
        Support.SaveLog();
        File.WriteAllLines(
            LogPath,
            Enumerable.Range(1, count).Select(number => $"line {number} ".PadRight(length, 'x'))
        );

        Support.Log("newest", GetType());
        Support.SaveLog();
        _game.Step();

        Assert.InRange(new FileInfo(LogPath).Length, 1, FewMegabytes);
        var lines = File.ReadAllLines(LogPath);
        Assert.EndsWith(" newest", lines[^1]);
        // Each line must match from its start, so a cut in the middle of a line would fail.
        Assert.All(lines[..^1], line => Assert.Matches(@"^line \d+ x+$", line));
        Assert.Equal(count > 1, lines.Length > 1);
    }

    [Fact]
    public void LinesLoggedWhileTheFileIsCutAreSavedAfterIt()
    {
        Support.SaveLog();
        File.WriteAllText(LogPath, new string('x', FewMegabytes + 1) + "\n");
        Support.Log("first", GetType());
        Support.SaveLog();
        Support.Log("second", GetType());
        // This save comes while the cut of the first is open, and its line must neither get lost
        // nor overtake the first.
        Support.SaveLog();

        _game.Step();

        var lines = File.ReadAllLines(LogPath);
        Assert.Equal(2, lines.Length);
        Assert.EndsWith(" first", lines[0]);
        Assert.EndsWith(" second", lines[1]);
    }

    // Once the file is counted, lines are compared with lines and bytes with bytes: not at every save.
    [Theory]
    [InlineData(300, 100, 10, false)]
    [InlineData(21999, 10, 10, false)]
    [InlineData(22000, 10, 10, true)]
    [InlineData(1, 3 << 20, 2 << 20, true)]
    public void TheFileIsCutOnlyOnceItHoldsMoreLinesOrMoreBytesThanItKeeps(int count, int length, int added, bool isCut)
    {
        // The line break makes up for the character taken off, so each line has exactly length
        // bytes.
        File.WriteAllLines(LogPath, Enumerable.Repeat(new string('x', length - 1), count));
        var file = new SupportLogFile(LogPath, 22000, FewMegabytes);
        // A new SupportLogFile may ask for a cut before it has counted the file. Going through
        // with it here removes nothing and leaves the counts known.
        if (file.NeedsCut)
            file.FinishCut(file.PrepareCut());
        Assert.False(file.NeedsCut);

        file.Append(new string('y', added - 1) + "\n");

        // 300 lines of 100 bytes are 30,000 bytes, which would look too many if held against
        // 22,000 lines. 21,999 lines and one more just fit, and 22,000 and one more do not. 3 MB
        // and 2 MB exceed 4 MB with only two lines.
        Assert.Equal(isCut, file.NeedsCut);
        // Append writes at once and only reports that a cut is due; it removes nothing itself.
        Assert.Equal(count + 1, File.ReadAllLines(LogPath).Length);
    }

    [Fact]
    public void TheAttachmentOfAHugeLogHoldsOnlyItsLastLines()
    {
        Support.SaveLog();
        File.WriteAllText(LogPath, new string('x', 6 << 20) + "\nlast but one\n");
        // Not saved by the test, so the attachment has to bring in waiting lines as well.
        Support.Log("last", GetType());

        var attachment = ReadAttachment();

        Assert.InRange(attachment.Length, 1, FewMegabytes);
        Assert.Matches(@"\n________\nlast but one\n[^\n]+ INFO \[SupportLogTests\] last\n$", attachment);
    }

    [Fact]
    public void LinesThatCouldNotBeSavedAreKeptForTheNextTime()
    {
        // A folder with the name of the log makes the write fail. CreateDirectory throws if a file
        // has that name, so nothing may be saved before this.
        var obstacle = Directory.CreateDirectory(LogPath);
        Support.Log("precious", GetType());
        Support.SaveLog();
        Assert.Contains(_game.Log, entry => entry.Message == "Can't save support log!");

        obstacle.Delete();
        // Nothing new was logged, so the line can only come from what the failed save kept.
        Support.SaveLog();

        Assert.Contains("precious", File.ReadAllText(LogPath));
    }

    [Fact]
    public void TheAttachmentHasTheHeaderAndTheLogButNoCredential()
    {
        // Made-up secrets in three shapes: a JSON value with a space in it, a cookie, and a token
        // of three parts joined by dots. The gold between them must stay readable.
        Stage.Log.Error("""Refused: {"password":"hunter 2","gold":7} __session=abc123; eyJhbGc.eyJzdWI.c2ln""");

        var attachment = ReadAttachment();

        Assert.Contains($"\n\nId: {Registry.UserController.GetUserId()}\n\nATT Status: NotDetermined\n\n", attachment);
        Assert.Contains("Update Date: Tuesday, 03 March 2026\n\n", attachment);
        Assert.Contains("""Refused: {"password":[hidden],"gold":7} __session=[hidden]; [hidden]""", attachment);
        Assert.DoesNotContain(Registry.UserController.GetUserPassword(), attachment);
    }

    [Fact]
    public void AMissingLogCountsAsEmpty()
    {
        // Empties the waiting lines first, or they would be in the attachment although the file is
        // gone.
        Support.SaveLog();
        File.Delete(LogPath);

        Assert.EndsWith("\n\n________\n", ReadAttachment());
    }

    /// <summary>
    /// Gives empty text for a missing file, so that a test fails at its own assertion.
    /// </summary>
    private static string ReadLog() => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    /// <summary>
    /// GetBase64ProgressData returns the path of a file, whose Base64 content is decoded to text
    /// here.
    /// </summary>
    private static string ReadAttachment() =>
        Encoding.UTF8.GetString(Convert.FromBase64String(File.ReadAllText(Support.GetBase64ProgressData())));
}
