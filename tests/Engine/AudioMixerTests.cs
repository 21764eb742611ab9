/*
 * Checks the mixer by rendering a few frames and comparing the samples, with no sound device
 * involved. Tests make a source on a TestStage, start sounds, and pull the output through Render,
 * which gives interleaved samples, left before right. The mixer is reached through the static
 * Stage.Audio, so a TestStage must exist before a group, a source or a render.
 */
namespace FenwaDrift.Tests.Engine;

public sealed class AudioMixerTests
{
    /// <summary>
    /// Minus 20 decibels is a factor of 0.1, and with the volume of 0.5 a full sample becomes 0.05.
    /// The mono clip lasts one frame and sounds on both sides, the other lasts two frames on the
    /// right only, so the frames are (0.05, 0.1), (0, 0.05) and (0, 0).
    /// </summary>
    [Fact]
    public void SoundsAddUpUnderTheVolumesOfTheirSourceAndGroups()
    {
        using var stage = new TestStage();
        var master = Stage.Audio.Group("Master");
        var source = stage.Scene.Add(new AudioSource(Stage.Audio.Group("Effects", master)) { Volume = 0.5f });
        master.Decibels = -20;

        source.PlayOneShot(new AudioClip("mono", [short.MaxValue], channels: 1));
        source.PlayOneShot(new AudioClip("right", [0, short.MaxValue, 0, short.MaxValue], channels: 2));

        Assert.Equal([0.05f, 0.1f, 0, 0.05f, 0, 0], Render(frames: 3), (a, b) => MathF.Abs(a - b) < 1e-5f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopBeginsAfterItsDelayAndHasNoGap()
    {
        using var stage = new TestStage();
        var source = AddSource(stage, [1000, 2000, 3000]);

        source.Play(delaySeconds: 2f / AudioMixer.SampleRate);

        // Keeps the even samples, which are the left side, and scales them back to the clip's
        // whole numbers.
        var left = Render(frames: 7)
            .Where((_, i) => i % 2 == 0)
            .Select(sample => Maths.RoundToInt(sample * short.MaxValue));
        Assert.Equal([0, 0, 1000, 2000, 3000, 1000, 2000], left);
    }

    /// <summary>
    /// The sound starts at 20000 / 32767, about 0.61, and must fall to 0 without rising and in
    /// steps of at most 0.01, even though it is stopped before its first frame.
    /// </summary>
    [Fact]
    public void StoppingMakesNoClick()
    {
        using var stage = new TestStage();
        var source = AddSource(stage, [20000]);
        source.Play();
        source.Stop();

        var tail = Render(frames: 500);
        Assert.True(tail[0] > 0.6f && tail[^1] == 0);
        Assert.All(tail.Zip(tail.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    /// <summary>
    /// A hundred copies would peak near 61 times full level. The ratio of -0.5 between the clip's
    /// two samples must survive, so both frames need the same gain, although the louder one comes
    /// second.
    /// </summary>
    [Fact]
    public void APileOfSoundsIsTurnedDownWithItsShapeKeptAndTheLevelComesBack()
    {
        using var stage = new TestStage();
        var source = AddSource(stage, [10000, -20000]);
        for (var i = 0; i < 100; i++)
            source.PlayOneShot(source.Clip!);

        var pile = Render(frames: 2);
        Assert.InRange(pile[2], -0.95f, -0.8f);
        Assert.Equal(-0.5f, pile[0] / pile[2], 0.001f);

        source.Play();
        // Half a second later the gain must be back at 1, so the loop's last sample is heard at
        // its plain level.
        Assert.Equal(-20000f / short.MaxValue, Render(frames: AudioMixer.SampleRate / 2)[^1], 0.001f);
    }

    [Fact]
    public void SoundWaitsWhileTheAppIsPausedAndRunsItsCourseWithNoDevice()
    {
        using var stage = new TestStage();
        // The clip lasts exactly one second. Played as a one-shot it ends even though the source
        // is set to loop.
        var source = AddSource(stage, [.. Enumerable.Repeat<short>(1000, AudioMixer.SampleRate)]);
        source.PlayOneShot(source.Clip!);

        stage.Runtime.SetFocus(false);
        // The first 1000 samples are left out, as the sound may still fade there.
        Assert.Equal(0, Render(frames: AudioMixer.SampleRate)[1000..].Max());
        stage.Runtime.SetFocus(true);

        // Nothing is rendered from here on, so only the stage's time moves the sound: at 0.9
        // seconds it still plays, and at 1.1 it is over. Time spent paused must not count.
        stage.Run(0.9f);
        Assert.True(source.IsPlaying);
        stage.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    internal static float[] Render(int frames)
    {
        var samples = new float[frames * AudioMixer.Channels];
        Stage.Audio.Render(samples);
        return samples;
    }

    private static AudioSource AddSource(TestStage stage, short[] samples) =>
        stage.Scene.Add(
            new AudioSource(Stage.Audio.Group("Master")) { Clip = new AudioClip("clip", samples, 1), Loops = true }
        );
}
