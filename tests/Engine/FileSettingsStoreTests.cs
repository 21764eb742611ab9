using System.Collections.Concurrent;

namespace FenwaDrift.Tests.Engine;

public sealed class FileSettingsStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("fenwa-settings-").FullName;
    private readonly ConcurrentQueue<string> _reports = new();

    private string FilePath => Path.Combine(_folder, "settings.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void WhatWasSetBeforeClosingIsThereInTheNextRun()
    {
        const string Record = "{\"Name\":\"Çağrı ❤\"}\n";
        using (var store = Open())
        {
            store.SetString("record", Record);
            store.SetString("digits", "12");
            store.SetString("half a character", "\ud83d");
            store.SetInt("number", int.MinValue);
            store.SetInt("gone", 1);
            store.DeleteKey("gone");
        }

        using var reopened = Open();
        Assert.Equal(Record, reopened.GetString("record"));
        Assert.Equal(int.MinValue, reopened.GetInt("number"));
        Assert.Equal(-1, reopened.GetInt("digits", -1));
        Assert.False(reopened.HasKey("gone"));
        Assert.Empty(_reports);
    }

    [Fact]
    public async Task ChangesMadeTogetherAreWrittenTogetherEvenWhenAWriteFallsDueBetweenThem()
    {
        using var store = Open();
        Task write = null!;

        store.ChangeTogether(() =>
        {
            store.SetInt("paid", 1);
            write = store.FlushAsync();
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

        Assert.True(SpinWait.SpinUntil(() => File.Exists(FilePath), TimeSpan.FromSeconds(30)));
        Assert.Contains("\"gold\": 5", File.ReadAllText(FilePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 2")]
    [InlineData("[2]")]
    [InlineData("{\"gold\": 2.5}")]
    [InlineData("{\"gold\": null}")]
    public void ADamagedFileIsSetAsideAndThePreviousCopyTakesItsPlace(string damage)
    {
        StoreGold(1);
        StoreGold(2);
        File.WriteAllText(FilePath, damage);

        using (var store = Open())
            Assert.Equal(1, store.GetInt("gold"));

        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged"));
        Assert.Contains("\"gold\": 1", File.ReadAllText(FilePath));
        Assert.Single(_reports);
    }

    [Fact]
    public async Task AFileThatCannotBeReadIsNeverOverwritten()
    {
        StoreGold(1);
        FileSettingsStore store;
        using (File.Open(FilePath, FileMode.Open, FileAccess.Read, FileShare.None))
            store = Open();

        store.SetInt("gold", 9);
        Assert.False(await store.FlushAsync());
        store.Dispose();

        Assert.Contains("\"gold\": 1", File.ReadAllText(FilePath));
        Assert.Single(_reports);
    }

    [Fact]
    public async Task AFailedWriteKeepsTheOldFileAndIsMadeUpForLater()
    {
        StoreGold(1);
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        using (var store = Open())
        {
            store.SetInt("gold", 2);
            Assert.False(await store.FlushAsync());
            Assert.False(await store.FlushAsync());
            Assert.Contains("\"gold\": 1", File.ReadAllText(FilePath));
            obstacle.Delete();
        }

        Assert.Contains("\"gold\": 2", File.ReadAllText(FilePath));
        Assert.Single(_reports);
    }

    [Fact]
    public void ASecondStoreOnTheSameFolderIsRefused()
    {
        using var first = Open();

        Assert.Contains(_folder, Assert.Throws<DataFolderInUseException>(Open).Message);
    }

    private FileSettingsStore Open() => new(_folder, _reports.Enqueue);

    private void StoreGold(int amount)
    {
        using var store = Open();
        store.SetInt("gold", amount);
    }
}
