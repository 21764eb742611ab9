/*
 * Checks that the settings file keeps what was stored through restarts, damaged or strange files,
 * failed writes and oversized values. Each test works in a temporary folder of its own: it
 * prepares files there, often by opening and closing a store, then opens a store again and looks
 * at its values, the files left behind and its reports. A save replaces settings.json and keeps
 * the earlier one as settings.json.bak, while files that cannot be used whole are kept under names
 * with .damaged. Only one store may be open on a folder at a time, so earlier stores must be
 * closed before the next is opened. Stores opened through the helpers are remembered so that
 * Reports can collect their troubles, even after they are closed.
 */
using System.Text;

namespace FenwaDrift.Tests.Engine;

public sealed class FileSettingsStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("fenwa-settings-").FullName;
    private readonly List<FileSettingsStore> _opened = [];

    private string FilePath => Path.Combine(_folder, "settings.json");
    private string BackupPath => FilePath + ".bak";

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Closing the store writes everything, as no flush is called. The digits were stored as a
    /// string, so reading them as a number gives the fallback, and half a surrogate pair must not
    /// stop the other values from being saved.
    /// </summary>
    [Fact]
    public void WhatWasSetBeforeClosingIsThereInTheNextRun()
    {
        const string Record = "{\"Name\":\"Çağrı ❤\"}\n";
        using (var store = Open())
        {
            store.SetString("record", Record);
            store.SetString("digits", "12");
            store.SetString("empty", "");
            store.SetString("half a character", "\ud83d");
            store.SetInt("number", int.MinValue);
            store.SetInt("gone", 1);
            store.DeleteKey("gone");
        }

        using var reopened = Open();
        Assert.Equal(Record, reopened.GetString("record"));
        Assert.Equal(int.MinValue, reopened.GetInt("number"));
        Assert.Equal(-1, reopened.GetInt("digits", -1));
        Assert.Equal("", reopened.GetString("empty", "none"));
        Assert.False(reopened.HasKey("gone"));
        Assert.Empty(Reports());
    }

    /// <summary>
    /// A flush asked for inside the group must wait until the group is done, or the file could hold
    /// the payment without the gold.
    /// </summary>
    [Fact]
    public async Task ChangesMadeTogetherAreWrittenTogetherEvenWhenAWriteFallsDueBetweenThem()
    {
        using var store = Open();
        Task write = null!;

        store.ChangeTogether(() =>
        {
            store.SetInt("paid", 1);
            write = store.FlushAsync();
            // Waits with a time limit, since the write cannot finish before this block returns and
            // a plain wait here would never end.
            Assert.False(SpinWait.SpinUntil(() => write.IsCompleted, TimeSpan.FromMilliseconds(200)));
            store.SetInt("gold", 5);
        });

        await write;
        Assert.Contains("\"gold\": 5", File.ReadAllText(FilePath));
    }

    [Fact]
    public void AChangeIsWrittenWithNoFlush()
    {
        using var store = Open();

        store.SetInt("gold", 5);

        // Goes on as soon as the file is there, and the 30 seconds matter only on failure. The
        // text is read at once, so the file must appear with its content complete.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(FilePath), TimeSpan.FromSeconds(30)));
        Assert.Contains("\"gold\": 5", File.ReadAllText(FilePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 2")]
    [InlineData("[2]")]
    public void ADamagedFileIsSetAsideAndThePreviousCopyTakesItsPlace(string damage)
    {
        // The first call leaves gold 1 in the file. The second moves that to the previous copy and
        // leaves gold 2, so a value of 1 below can only come from the previous copy.
        StoreGold(1);
        StoreGold(2);
        File.WriteAllText(FilePath, damage);

        using (var store = Open())
            Assert.Equal(1, store.GetInt("gold"));

        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged"));
        // The recovered value is written back, so the next opening does not depend on the previous
        // copy.
        Assert.Contains("\"gold\": 1", File.ReadAllText(FilePath));
        Assert.Single(Reports());
    }

    /// <summary>
    /// Valid JSON of a kind the store does not write is no damage. It is handed out as its raw JSON
    /// text, quotes and escapes included, and as a number it gives the fallback, even for 2.5 or a
    /// number too big for an int. The file is not set aside, but one report is made.
    /// </summary>
    [Theory]
    [InlineData("true")]
    [InlineData("2.5")]
    [InlineData("99999999999")]
    [InlineData("{\"a\": 1}")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("\"\\ud800\"")]
    public void AnOddValueIsReadAsItsTextAndTheRestAsItIs(string odd)
    {
        StoreGold(1);
        // With two dollar signs only double braces are filled in, so the single ones stay as JSON.
        File.WriteAllText(FilePath, $$"""{"gold": 12, "odd": {{odd}}, "name": "Zoë"}""");

        using (var store = Open())
        {
            Assert.Equal((12, "Zoë", odd), (store.GetInt("gold"), store.GetString("name"), store.GetString("odd")));
            Assert.Equal(-1, store.GetInt("odd", -1));
        }

        Assert.False(File.Exists(FilePath + ".damaged"));
        Assert.Contains("settings.json holds", Assert.Single(Reports()));
    }

    // Latin-1 typed by hand, a character cut short, a bit gone bad; a mark before it, as an editor may add.
    [Theory]
    [InlineData("", "Zo\u00EB", 1, "a byte that is not UTF-8, which is")]
    [InlineData("", "\u00C3\u00C7a\u00F0\u009F\u0098", 3, "5 bytes that are not UTF-8, which are")]
    [InlineData("\u00EF\u00BB\u00BF", "Zo\u00EB", 1, "a byte that is not UTF-8, which is")]
    public async Task BytesThatAreNotUtf8ReadAsReplacementsWithTheFileKeptAsideAsItWas(
        string mark,
        string name,
        int replacements,
        string said
    )
    {
        StoreGold(1);
        StoreGold(2);
        // Latin-1 writes each character as one byte. In the second case 0xC3 and 0xC7 each lack
        // their second byte, and F0 9F 98 is one emoji without its last byte, so 5 bad bytes
        // become 3 replacements. The mark EF BB BF is passed over and not counted.
        var bytes = Latin1($$"""{{mark}}{"gold": 12, "name": "{{name}}", "level": "17"}""");
        File.WriteAllBytes(FilePath, bytes);

        using (var store = Open())
        {
            Assert.Equal(12, store.GetInt("gold"));
            Assert.Equal("17", store.GetString("level"));
            Assert.Equal(replacements, store.GetString("name").Count(character => character == '\uFFFD'));
            store.SetInt("gold", 13);
            Assert.True(await store.FlushAsync());
        }

        // The bytes as they were must be kept, because the next save writes the replacements and
        // the true ones could not be got back.
        Assert.Equal(bytes, File.ReadAllBytes(FilePath + ".damaged"));
        Assert.Contains("\"gold\": 13", File.ReadAllText(FilePath));
        Assert.Contains("\"gold\": 1", File.ReadAllText(BackupPath));
        Assert.Equal(
            $"settings.json holds {said} read as U+FFFD, and the rest as it is; the file is kept "
                + "as settings.json.damaged.",
            Assert.Single(Reports())
        );
    }

    /// <summary>
    /// The byte order mark alone tells the encoding, little-endian in the file and big-endian in
    /// the previous copy, and neither gives cause for a report.
    /// </summary>
    [Fact]
    public void AFileInUtf16IsReadByItsMark()
    {
        File.WriteAllText(
            FilePath,
            """{"name": "Zoë 😀"}""",
            new UnicodeEncoding(bigEndian: false, byteOrderMark: true)
        );
        File.WriteAllText(BackupPath, """{"name": "Çağ"}""", new UnicodeEncoding(bigEndian: true, byteOrderMark: true));

        using (var store = Open())
            Assert.Equal(("Zoë 😀", "Çağ"), (store.GetString("name"), store.GetPreviousString("name")));

        Assert.Empty(Reports());
    }

    /// <summary>
    /// The devices never come to an end, so reading one like a file would not finish. In the last
    /// case the settings file itself is sound, so gold is 2 and only the previous copy is set
    /// aside.
    /// </summary>
    [Theory]
    [InlineData("settings.json", "/dev/zero", 1)]
    [InlineData("settings.json", "/dev/urandom", 1)]
    [InlineData("settings.json.bak", "/dev/zero", 2)]
    public async Task ADeviceInPlaceOfAFileIsSetAsideAndTheRestIsRead(string file, string device, int gold)
    {
        StoreGold(1);
        StoreGold(2);
        var path = Path.Combine(_folder, file);
        // A link cannot be made where a file already is, so the file goes first.
        File.Delete(path);
        File.CreateSymbolicLink(path, device);

        using (var store = Open())
        {
            Assert.Equal(gold, store.GetInt("gold"));
            store.SetInt("gold", 3);
            Assert.True(await store.FlushAsync());
        }

        // The link itself was renamed, and it still points at the device.
        Assert.Equal(device, new FileInfo(path + ".damaged").LinkTarget);
        Assert.Contains("\"gold\": 3", File.ReadAllText(FilePath));
        Assert.Equal(
            $"{file} is not a plain file, such as a device, and was set aside as {file}.damaged.",
            Assert.Single(Reports())
        );
    }

    // In the file's own place, the previous copy holds what it held.
    [Theory]
    [InlineData(".tmp")]
    [InlineData(".bak")]
    [InlineData("")]
    public async Task AFolderInPlaceOfTheFileItsTemporaryFileOrItsPreviousCopyIsSetAside(string suffix)
    {
        StoreGold(1);
        // In this case the settings file is moved to be the previous copy, and gold 1 has to come
        // from there.
        if (suffix == "")
            File.Move(FilePath, BackupPath);
        // The inner folder makes the outer one not empty, so the check below shows that it was
        // moved with its content and not made anew.
        Directory.CreateDirectory(Path.Combine(FilePath + suffix, "inside"));

        using (var store = Open())
        {
            Assert.Equal(1, store.GetInt("gold"));
            store.SetInt("gold", 2);
            Assert.True(await store.FlushAsync());
            // A second save would push gold 2 into the previous copy if the one from the opening
            // were not held. SettleOpening is not called here, so gold 1 stays.
            store.SetInt("gold", 3);
            Assert.True(await store.FlushAsync());
        }

        Assert.True(Directory.Exists(Path.Combine(FilePath + suffix + ".damaged", "inside")));
        Assert.Contains("\"gold\": 3", File.ReadAllText(FilePath));
        Assert.Contains("\"gold\": 1", File.ReadAllText(BackupPath));
        Assert.Equal(
            $"settings.json{suffix} is a folder and was set aside as settings.json{suffix}.damaged.",
            Assert.Single(Reports())
        );
    }

    /// <summary>
    /// The store holds all values in memory, so after the folder is lost the next flush must write
    /// the name as well, though only gold has changed.
    /// </summary>
    [Fact]
    public async Task TheFolderDeletedMeanwhileIsMadeAgainAndAllIsSaved()
    {
        using (var store = Open())
        {
            store.SetString("name", "Zoë");
            store.SetInt("gold", 1);
            Assert.True(await store.FlushAsync());
            Directory.Delete(_folder, recursive: true);
            store.SetInt("gold", 2);
            Assert.True(await store.FlushAsync());

            // Where the folder cannot be made, no line claims that an old file is kept.
            Directory.Delete(_folder, recursive: true);
            // A plain file in the folder's place makes it impossible to create the folder again,
            // so the flush fails.
            File.WriteAllText(_folder, "");
            store.SetInt("gold", 3);
            Assert.False(await store.FlushAsync());
            // Must come before the store is closed: closing makes up for the failed write, and
            // that is how gold 3 gets into the file.
            File.Delete(_folder);
        }

        using (var reopened = Open())
            Assert.Equal((3, "Zoë"), (reopened.GetInt("gold"), reopened.GetString("name")));
        Assert.StartsWith("The settings could not be saved: ", Assert.Single(Reports()));
    }

    [Fact]
    public void TheZeroBytesThatAPowerCutLeavesAfterTheFileArePassedOver()
    {
        StoreGold(1);
        StoreGold(2);
        // Each of these characters is one zero byte in UTF-8, hence the 4096 in the report. The
        // JSON before them is whole, so the file is read and not set aside.
        File.AppendAllText(FilePath, new string('\0', 4096));

        using (var store = Open())
            Assert.Equal(2, store.GetInt("gold"));

        Assert.False(File.Exists(FilePath + ".damaged"));
        Assert.Contains("ends in 4096 zero bytes", Assert.Single(Reports()));
    }

    // The writer takes no text past 166,666,666 characters, and one far longer cannot even be held in memory.
    [Theory]
    [InlineData("\"huge\": \"{0}\"", "huge")]
    [InlineData("\"huge\": [\"{0}\"]", "huge")]
    [InlineData("\"{0}\": 1", "xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx…")]
    public async Task AValueOrKeyTooLongEverToBeSavedAgainIsLeftOutWithItsFileKeptAsideAndTheRestIsSaved(
        string tooLong,
        string key
    )
    {
        StoreGold(1);
        // Overwrites the file directly, so no previous copy exists and only the opened file can be
        // kept at the settling.
        WriteWithTooLong(tooLong);
        var length = new FileInfo(FilePath).Length;

        using (var store = Open())
        {
            Assert.Equal((12, "Zoë", false), (store.GetInt("gold"), store.GetString("name"), store.HasKey("huge")));
            store.SetInt("gold", 13);
            Assert.True(await store.FlushAsync());
            // The name .damaged is already taken by the oversized file, so the copy of the opened
            // values gets the next free name. That copy holds gold 12, as read at the opening, and
            // not the 13 saved since.
            Assert.Equal(["settings.json.damaged-2"], store.SettleOpening(["gold"]));
        }

        using (var reopened = Open())
            Assert.Equal(13, reopened.GetInt("gold"));
        // Compares lengths only, which spares reading some 170 MB back into memory.
        Assert.Equal(length, new FileInfo(FilePath + ".damaged").Length);
        Assert.True(new FileInfo(FilePath).Length < 1000);
        Assert.Contains("\"gold\": 12", File.ReadAllText(FilePath + ".damaged-2"));
        Assert.Contains($"under \"{key}\" more than can ever be saved again. It is left out", Assert.Single(Reports()));
    }

    [Fact]
    public async Task AFileWithATextTooLongIsReadButNeverOverwrittenWhenNoCopyOfItCanBeKept()
    {
        // A folder so deep that the name of the copy is past the longest path there is, as a full disk refuses it.
        var folder = _folder;
        // Builds a folder path of exactly 4076 characters from names of at most 200, since a
        // single name may not be much longer. With "/settings.json" that makes 4090, and .tmp or
        // .bak still fit under the Linux limit of 4095, but .damaged comes to 4098 and is refused.
        while (folder.Length < 4076 - 201)
            folder = Path.Combine(folder, new string('d', 200));
        folder = Path.Combine(folder, new string('d', 4076 - folder.Length - 1));
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, "settings.json");
        WriteWithTooLong("\"huge\": \"{0}\"", path);
        var length = new FileInfo(path).Length;

        using (var store = Opened(new FileSettingsStore(folder)))
        {
            Assert.Equal((12, "Zoë"), (store.GetInt("gold"), store.GetString("name")));
            store.SetInt("gold", 13);
            // Saving would lose the long text for good, as no copy of it exists, so the store
            // refuses to write at all.
            Assert.False(await store.FlushAsync());
        }

        Assert.Equal(length, new FileInfo(path).Length);
        Assert.Contains("cannot be kept aside, so it is left alone", Assert.Single(Reports()));
    }

    [Fact]
    public async Task AFileTooLongToBeReadIsSetAsideAndThePreviousCopyTakesItsPlace()
    {
        StoreGold(1);
        StoreGold(2);
        // The text is 222 bytes long, over the limit of 100 given below, while the previous copy
        // with gold alone is under it. Gold 12 must not be read, although the JSON is sound.
        var tooLong = $$"""{"gold": 12, "huge": [{{string.Join(", ", Enumerable.Repeat("\"\"", 50))}}]}""";
        File.WriteAllText(FilePath, tooLong);

        using (var store = Open(longestFile: 100))
        {
            Assert.Equal(1, store.GetInt("gold"));
            store.SetInt("gold", 3);
            Assert.True(await store.FlushAsync());
        }

        Assert.Equal(tooLong, File.ReadAllText(FilePath + ".damaged"));
        Assert.Contains("\"gold\": 3", File.ReadAllText(FilePath));
        Assert.Contains($"is too long to be read ({tooLong.Length} bytes) and was set aside", Assert.Single(Reports()));
    }

    /// <summary>
    /// The long text stays readable while the store is open but never reaches the file. The flushes
    /// still succeed, and two of them make one report.
    /// </summary>
    [Fact]
    public async Task ATextTooLongToBeSavedIsLeftOutOnceSaidAndTheRestIsSaved()
    {
        using (var store = Open())
        {
            store.SetString("huge", new string('x', 170_000_000));
            store.SetInt("gold", 5);
            Assert.True(await store.FlushAsync());
            store.SetInt("gold", 6);
            Assert.True(await store.FlushAsync());
            // Memory still holds the text although both saves have left it out.
            Assert.Equal(170_000_000, store.GetString("huge").Length);
        }

        using (var reopened = Open())
            Assert.Equal((6, false), (reopened.GetInt("gold"), reopened.HasKey("huge")));
        Assert.Contains("under \"huge\"", Assert.Single(Reports()));
    }

    /// <summary>
    /// The store opens with "second" in the file and "first" as the previous copy. Saving "third"
    /// would normally push "first" out, but until SettleOpening is called it has to stay, both for
    /// GetPreviousString and on disk.
    /// </summary>
    [Fact]
    public async Task UntilTheOpeningIsSettledThePreviousCopyIsAtHandAndStaysOnDisk()
    {
        StoreName("first");
        StoreName("second");
        using var store = Open();
        store.SetString("name", "third");
        Assert.True(await store.FlushAsync());

        Assert.Equal(("first", "none"), (store.GetPreviousString("name"), store.GetPreviousString("absent", "none")));
        Assert.Contains("first", File.ReadAllText(BackupPath));

        // With no keys named nothing is kept aside, but the hold on the previous copy ends. The
        // next save therefore moves "third" there, and the previous values are no longer given
        // out.
        Assert.Empty(store.SettleOpening([]));
        store.SetString("name", "fourth");
        await store.FlushAsync();
        Assert.Equal("none", store.GetPreviousString("name", "none"));
        Assert.Contains("third", File.ReadAllText(BackupPath));
        Assert.Contains("fourth", File.ReadAllText(FilePath));
    }

    [Fact]
    public async Task SettlingKeepsEachOpenedFileThatHeldAKeyUnderANameNoCopyHasTaken()
    {
        StoreName("old");
        StoreName("new");
        // Takes the first name a copy would use, which must lead to .damaged-2 and not to an
        // overwritten file.
        File.WriteAllText(FilePath + ".damaged", "kept before");
        using var store = Open();
        store.SetString("name", "newest");
        await store.FlushAsync();

        // One held key out of those asked for is enough to keep a file. Both opened files held
        // "name", so both are kept, with the values they had at the opening and not "newest".
        Assert.Equal(["settings.json.damaged-2", "settings.json.bak.damaged"], store.SettleOpening(["other", "name"]));

        Assert.Equal("kept before", File.ReadAllText(FilePath + ".damaged"));
        Assert.Contains("\"name\": \"new\"", File.ReadAllText(FilePath + ".damaged-2"));
        Assert.Contains("\"name\": \"old\"", File.ReadAllText(FilePath + ".bak.damaged"));
        // Settling happens once, so a second call has nothing left to keep.
        Assert.Empty(store.SettleOpening(["name"]));
    }

    /// <summary>
    /// After DeleteAll the old values must not come back through the previous copy, nor be kept
    /// aside at the settling.
    /// </summary>
    [Fact]
    public void DeletingEverythingForgetsThePreviousCopyToo()
    {
        StoreName("first");
        StoreName("second");
        using var store = Open();

        store.DeleteAll();

        Assert.Equal("", store.GetPreviousString("name"));
        Assert.Empty(store.SettleOpening(["name"]));
    }

    [Fact]
    public async Task AFileThatCannotBeReadIsNeverOverwritten()
    {
        StoreGold(1);
        FileSettingsStore store;
        // The file is locked only while the store opens. Even after the lock is gone, the store
        // must refuse to write for as long as it lives, because it never learned what the file
        // holds.
        using (File.Open(FilePath, FileMode.Open, FileAccess.Read, FileShare.None))
            store = Open();

        store.SetInt("gold", 9);
        Assert.False(await store.FlushAsync());
        store.Dispose();

        Assert.Contains("\"gold\": 1", File.ReadAllText(FilePath));
        Assert.Single(Reports());
    }

    /// <summary>
    /// A failed write leaves the change pending, and a later flush or the closing of the store
    /// writes it. Failures in a row count as one streak with one report, and a success between them
    /// starts a new one, so three failures here give two streaks and two reports.
    /// </summary>
    [Fact]
    public async Task AFailedWriteKeepsTheOldFileAndIsMadeUpForLater()
    {
        StoreGold(1);
        using (var store = Open())
        {
            // A folder there at the opening would be set aside.
            var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
            store.SetInt("gold", 2);
            Assert.False(await store.FlushAsync());
            Assert.False(await store.FlushAsync());
            Assert.Contains("\"gold\": 1", File.ReadAllText(FilePath));
            Assert.Equal(1, store.FailingStreaks);
            // Clears the way for the temporary file, so the next flush writes gold 2 without any
            // new change.
            obstacle.Delete();
            Assert.True(await store.FlushAsync());

            obstacle.Create();
            store.SetInt("gold", 3);
            Assert.False(await store.FlushAsync());
            Assert.Equal(2, store.FailingStreaks);
            // Must happen before the store is closed, as the closing then writes gold 3.
            obstacle.Delete();
        }

        Assert.Contains("\"gold\": 3", File.ReadAllText(FilePath));
        Assert.Equal(2, Reports().Count);
    }

    [Fact]
    public async Task APipeInPlaceOfTheLockIsSetAsideAndDoesNotHoldTheOpening()
    {
        StoreGold(1);
        var path = Path.Combine(_folder, "settings.lock");
        // The store opened just before leaves its lock file behind, and mkfifo fails where a file
        // already is.
        File.Delete(path);
        using (var made = System.Diagnostics.Process.Start("mkfifo", [path]))
            made.WaitForExit();

        // Opened on another thread, so that an opening stuck on the pipe fails the test and does
        // not hang it.
        var opening = Task.Run(Open);

        // Not a measure of speed: an opening that waits for a writer would wait for ever.
        Assert.True(
            ((IAsyncResult)opening).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(30)),
            "The opening waits on the pipe."
        );
        Assert.Equal(1, (await opening).GetInt("gold"));
        Assert.True(File.Exists(path + ".damaged"));
        Assert.Equal(
            "settings.lock is not a plain file, such as a device, and was set aside as settings.lock.damaged.",
            Assert.Single(Reports())
        );
        // With the pipe out of the way a working lock must have been taken, so a second store is
        // refused.
        Assert.Throws<DataFolderInUseException>(Open);
    }

    [Fact]
    public void ASecondStoreOnTheSameFolderIsRefused()
    {
        using var first = Open();

        Assert.Contains(_folder, Assert.Throws<DataFolderInUseException>(Open).Message);
    }

    private FileSettingsStore Open() => Opened(new FileSettingsStore(_folder));

    private FileSettingsStore Open(long longestFile) => Opened(new FileSettingsStore(_folder, longestFile));

    /// <summary>
    /// A store whose constructor throws never gets here, so a refused opening adds no reports.
    /// </summary>
    private FileSettingsStore Opened(FileSettingsStore store)
    {
        _opened.Add(store);
        return store;
    }

    /// <summary>The trouble of every store opened so far.</summary>
    private List<string> Reports()
    {
        List<string> reports = [];
        // Takes the reports out of the stores, so a second call would return only what came in
        // since.
        foreach (var store in _opened)
            while (store.TryTakeTrouble(out var report))
                reports.Add(report);
        return reports;
    }

    /// <summary>
    /// Opens, sets and closes, and the closing does the write. It must not be called while another
    /// store is open on the folder, as the second opening would be refused.
    /// </summary>
    private void StoreGold(int amount)
    {
        using var store = Open();
        store.SetInt("gold", amount);
    }

    /// <summary>Writes a record, a name, and what is too long to be saved, with the text in it in place of {0}.</summary>
    private void WriteWithTooLong(string tooLong, string? path = null)
    {
        // At 170,000,000 characters the text is just over the writer's limit of 166,666,666, yet
        // still fits in one string.
        var entry = string.Format(tooLong, new string('x', 170_000_000));
        File.WriteAllText(path ?? FilePath, $$"""{"gold": 12, {{entry}}, "name": "Zoë"}""");
    }

    private static byte[] Latin1(string text) => Encoding.Latin1.GetBytes(text);

    /// <summary>
    /// Works as StoreGold does, with a text: two calls leave the first name in the previous copy
    /// and the second in the file.
    /// </summary>
    private void StoreName(string name)
    {
        using var store = Open();
        store.SetString("name", name);
    }
}
