/*
 * Checks sound at two levels: the clips as raw 16-bit samples, and the running game as the mixer
 * renders it. The in-game tests need a started TestGame first, because Audio asks Registry for the
 * controller at each use. They then judge by the names in Stage.Audio.Playing, by IsAnythingHeard,
 * or by both. A clip can be playing and still be muted, so only rendered samples show silence.
 */
using FenwaDrift.Tests.Engine;

namespace FenwaDrift.Tests.Shell;

public sealed class SoundTests
{
    private static AudioController Audio => Registry.AudioController;

    [Theory]
    [InlineData(ClipNames.Button)]
    [InlineData(ClipNames.BlockPickUp)]
    [InlineData(ClipNames.BlockDrop)]
    [InlineData(ClipNames.BlockOut)]
    [InlineData(ClipNames.LevelSuccess)]
    [InlineData(ClipNames.LevelFail)]
    public void AnEffectIsAudibleHasHeadroomAndBeginsAndEndsInSilence(string name)
    {
        var clip = AudioClip.Load(name);
        // The cast makes this a float division before Math.Abs, so a sample of -32768 gives just
        // over 1 instead of the overflow that Math.Abs throws for the lowest short.
        var levels = clip.Samples.ToArray().Select(sample => Math.Abs(sample / (float)short.MaxValue)).ToArray();

        Assert.InRange(levels.Max(), 0.4f, 0.85f);
        Assert.InRange(levels[0], 0, 0.001f);
        // Covers the last 100 samples over all channels. The limit of 0.001 lets raw values up to
        // 32 of 32767 pass.
        Assert.InRange(levels[^100..].Max(), 0, 0.001f);
    }

    [Fact]
    public void TheMusicIsLongAndLoopsWithNoSeam()
    {
        var music = AudioClip.Load(ClipNames.Music);
        Assert.True(music.Seconds >= 30);

        for (var channel = 0; channel < music.Channels; channel++)
        {
            // Samples are interleaved by channel. Adding Frames before the remainder wraps
            // negative frames to the end, so frame -1 is the last one; without it C# would keep
            // the minus sign.
            int At(int frame) => music.Samples[(frame + music.Frames) % music.Frames * music.Channels + channel];
            // The second difference is 0 on a straight line and large at a jump: 10, 20, 30 gives
            // 0, but 10, 20, 90 gives 60.
            int Kink(int frame) => Math.Abs(At(frame - 1) - 2 * At(frame) + At(frame + 1));
            // Takes frames -500 to -11, which stop short of the seam. Kink(-1) and Kink(0) are the
            // two that read across it, and they may not exceed this normal roughness.
            var usualKink = Enumerable.Range(-500, 490).Max(Kink);
            Assert.InRange(Math.Max(Kink(-1), Kink(0)), 0, usualKink);
            Assert.True(Enumerable.Range(-2400, 2400).Max(At) > 1000, "The music must not fade out before it repeats.");
        }
    }

    [Fact]
    public void MusicPlaysInTheMenuAndComesBackWhenALevelStopsItAndFadesItIn()
    {
        using var game = TestGame.Start();
        Assert.True(IsAnythingHeard());

        Audio.StopMusic();
        Audio.SetMusicMuteStatus(true);
        Assert.False(IsAnythingHeard());
        // The music was stopped as well as muted, so the fade has to start the clip again and not
        // only raise its volume.
        Audio.UnmuteMusicWithFadeIn(2.5f);
        game.Run(2.5f);

        Assert.Equal([ClipNames.Music], Stage.Audio.Playing);
        Assert.True(IsAnythingHeard());
    }

    [Fact]
    public void AFadeRunsWhileTheGameIsPausedAndReplacesTheOneBefore()
    {
        using var game = TestGame.Start();
        var completed = new List<string>();
        // Game time stands still from here, so the fades finish only if they run on a clock of
        // their own.
        Stage.Time.Scale = 0;

        Audio.UnmuteMusicWithFadeIn(0.5f, () => completed.Add("in"));
        game.Run(0.2f);
        Audio.MuteMusicWithFadeOut(0.5f, () => completed.Add("out"));
        // By now both fades would have ended, so the missing "in" shows that a replaced fade drops
        // its callback.
        game.Run(0.6f);

        Assert.Equal(["out"], completed);
        Assert.False(IsAnythingHeard());
    }

    [Fact]
    public void OverlappingEffectsAllPlayAndAPausedLevelDoesNotMuteItsJingle()
    {
        using var game = TestGame.Start();
        // Without the music, whatever is heard must be the jingle.
        Audio.StopMusic();
        Audio.SetSoundGameplayMuteStatus(true);

        Audio.PlayLevelFailSound();
        Assert.True(IsAnythingHeard());
        for (var i = 0; i < 6; i++)
            Audio.PlayBlockDropSound();

        Assert.Equal(6, Stage.Audio.Playing.Count(name => name == ClipNames.BlockDrop));
    }

    [Fact]
    public void TheSwitchesSilenceTheirPartOfTheMixAndAreKeptForTheNextRun()
    {
        using var game = TestGame.Start();
        Assert.False(game.Device.Settings.HasKey("settings"));

        Registry.SettingsController.MuteMusic();
        game.Restart();
        Assert.False(IsAnythingHeard());
        Audio.PlayButtonClickSound();
        Assert.True(IsAnythingHeard());

        Registry.SettingsController.MuteSound();
        Audio.PlayLevelSuccessSound();
        Assert.False(IsAnythingHeard());
        Assert.Equal("""{"IsMusicMuted":true,"IsSoundMuted":true}""", game.Device.Settings.GetString("settings"));
        // The text null in the hash key goes with settings stored as plain JSON, which is why the
        // next test writes it for its plain case.
        Assert.Equal("null", game.Device.Settings.GetString("settings_hash"));
    }

    /// <summary>
    /// The first value has no hash beside it and must give muted sound. The others fail in
    /// different ways, such as text that is not Base64 or JSON that breaks off inside a value, and
    /// must give unmuted sound without stopping the start.
    /// </summary>
    [Theory]
    [InlineData(
        "8vQtEI7OUDmEXq8JhqCVqHoodxzNy4s08c30AT2Fr/Fw//KBpUw/oalAsiaCQW0QLfrOxndx JlOExs4PBfmPcrffTc1pBM2vosgGvXct2XDmO7LDwz3637R9LQFAqQT",
        false,
        true
    )]
    [InlineData("not Base64!", false, false)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", false, false)]
    [InlineData("{\"IsSoundMuted\":tr", true, false)]
    public void SettingsOfAnOlderVersionAreDecryptedAndUnreadableOnesGiveTheDefaults(
        string stored,
        bool isPlain,
        bool isSoundMuted
    )
    {
        var device = new TestDevice();
        device.Settings.SetString("settings", stored);
        if (isPlain)
            device.Settings.SetString("settings_hash", "null");

        using var game = TestGame.Start(device: device);

        Assert.Equal(isSoundMuted, Registry.SettingsController.IsSoundMuted());
        Assert.Equal(!isSoundMuted, IsAnythingHeard());
    }

    private static bool IsAnythingHeard()
    {
        // A change of volume takes a moment.
        AudioMixerTests.Render(AudioMixer.SampleRate / 50);
        // Looks at a tenth of a second, after the first 20 milliseconds were thrown away; one
        // sample other than zero is enough.
        return AudioMixerTests.Render(AudioMixer.SampleRate / 10).Any(sample => sample != 0);
    }
}
