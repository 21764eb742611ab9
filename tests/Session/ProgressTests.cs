/*
 * Checks how progress within a level is saved and loaded through the settings, and how the level
 * start card words a gold multiplier. The progress tests write to or read from Stage.Settings
 * directly, next to the controller, so they also fix the stored key and JSON. A game has to be
 * started first, since the controller comes from Registry.
 */
namespace FenwaDrift.Tests.Session;

public class ProgressTests
{
    private const string Key = "gameplay-progress-mygame";

    private static GameplayProgressController Progress => Registry.GameplayProgressController;

    /// <summary>
    /// Saving as "MyGame" and loading as "MYGAME" reach the same lower-case key. Saving also
    /// removes the entry under the older "minigame-" prefix.
    /// </summary>
    [Fact]
    public void ARecordIsStoredUnderTheLowerCaseIdAndTheOldKeyIsDropped()
    {
        using var game = TestGame.Start();
        Stage.Settings.SetString("minigame-progress-mygame", "{}");

        Progress.SaveGameplayProgress("MyGame", new BaseGameplayProgress(1, 2, 3, 4, 5, 6, 7.5f, true, false));

        Assert.StartsWith(
            """{"ProgressSaveTimestamp":1,"LevelStartTimestamp":2,"ReviveTier":3,""",
            Stage.Settings.GetString(Key)
        );
        Assert.Equal(7.5f, Progress.LoadGameplayProgress<BaseGameplayProgress>("MYGAME")!.PlayTimeInSeconds);
        Assert.False(Stage.Settings.HasKey("minigame-progress-mygame"));
    }

    /// <summary>
    /// Both texts load as null, but only the broken JSON is removed from the settings; the empty
    /// text stays under its key.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("{broken", false)]
    public void AnUnreadableRecordIsDeletedButAnEmptyOneStays(string stored, bool stays)
    {
        using var game = TestGame.Start();
        Stage.Settings.SetString(Key, stored);

        Assert.Null(Progress.LoadGameplayProgress<BaseGameplayProgress>("MyGame"));
        Assert.Equal(stays, Stage.Settings.HasKey(Key));
    }

    /// <summary>
    /// The percentage is the part above 1, without decimals: 1.125 gives 12.5 and is shown as +12%,
    /// not +13%. At exactly 1 there is no such line.
    /// </summary>
    [Theory]
    [InlineData(1, null)]
    [InlineData(1.125f, "Gold Multiplier: +12%")]
    [InlineData(1.5f, "Gold Multiplier: +50%")]
    public void TheStartCardNamesAMultiplierAboveOne(float multiplier, string? line)
    {
        using var game = TestGame.Start();

        Registry.PopupController.ShowLevelStartPopup(new(7, multiplier));

        Assert.Contains("LEVEL 7", game.Texts);
        // SingleOrDefault gives null when the line is missing, which matches the first case, and
        // throws if it appears twice.
        Assert.Equal(line, game.Texts.SingleOrDefault(text => text.StartsWith("Gold Multiplier")));
    }
}
