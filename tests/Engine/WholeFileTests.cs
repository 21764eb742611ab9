/*
 * Checks that WholeFile reads plain files whole and refuses devices, pipes and files over the
 * limit given. Each test sets up its file, link or pipe in a temporary folder of its own, which
 * Dispose deletes. A refusal is an UnusableFileException, whose IsPlain tells a plain file that is
 * too long from something that is no plain file.
 */
namespace FenwaDrift.Tests.Engine;

public sealed class WholeFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("fenwa-whole-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("/dev/zero")]
    [InlineData("/dev/urandom")]
    public void ADeviceInThePlaceOfAFileIsRefusedWithoutReadingOn(string device)
    {
        var path = Path.Combine(_folder, "settings.json");
        File.CreateSymbolicLink(path, device);

        // The largest possible limit makes sure that the refusal comes from the kind of file and
        // not from its length. The message names the link, not the device.
        var refusal = Assert.Throws<UnusableFileException>(() => WholeFile.ReadBytes(path, long.MaxValue));

        Assert.False(refusal.IsPlain);
        Assert.Equal("settings.json is not a plain file, such as a device, and is not read.", refusal.Message);
    }

    [Fact]
    public void APipeInThePlaceOfAFileIsRefusedAndDoesNotHoldTheReadUntilSomethingWritesToIt()
    {
        var path = Path.Combine(_folder, "server.json");
        using (var made = System.Diagnostics.Process.Start("mkfifo", [path]))
            made.WaitForExit();

        // Opening a pipe to read normally blocks until a writer opens it, so the read runs on
        // another thread where the test can stop waiting for it.
        var read = Task.Run(() => WholeFile.ReadBytes(path, long.MaxValue));

        // Not a measure of speed: a read that waits for a writer would wait for ever.
        Assert.True(
            ((IAsyncResult)read).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(30)),
            "The read waits on the pipe."
        );
        Assert.False(Assert.IsType<UnusableFileException>(read.Exception?.InnerException).IsPlain);
    }

    [Fact]
    public void APlainFileReadsWholeAlsoThroughALinkAndAsTextWithEveryByteThatIsNoCharacterReplaced()
    {
        var target = Path.Combine(_folder, "kept");
        // Three bytes of byte order mark, "Zo", 0xEB and "!" make 7, exactly the limit. As text
        // the mark is dropped, and 0xEB, which begins a longer UTF-8 sequence that never follows,
        // becomes one U+FFFD.
        File.WriteAllBytes(target, [.. "\uFEFFZo"u8.ToArray(), 0xEB, (byte)'!']);
        var link = Path.Combine(_folder, "link");
        File.CreateSymbolicLink(link, target);

        Assert.Equal(File.ReadAllBytes(target), WholeFile.ReadBytes(link, 7));
        Assert.Equal("Zo\uFFFD!", WholeFile.ReadText(link, 7));
    }

    [Fact]
    public void AFileLongerThanIsReadIsRefusedAndSaysHowLongItIs()
    {
        var path = Path.Combine(_folder, "remote-config.json");
        File.WriteAllBytes(path, new byte[1001]);

        var refusal = Assert.Throws<UnusableFileException>(() => WholeFile.ReadBytes(path, 1000));

        Assert.True(refusal.IsPlain);
        Assert.Equal("remote-config.json holds 1,001 bytes, more than the 1,000 that are read.", refusal.Message);
    }
}
