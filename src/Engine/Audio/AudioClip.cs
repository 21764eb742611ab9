using System.Collections.Concurrent;

namespace FenwaDrift.Engine;

/// <summary>A sound held in memory: 16-bit mono or interleaved stereo samples at the mixer's rate.</summary>
public sealed class AudioClip(string name, short[] samples, int channels)
{
    private static readonly ConcurrentDictionary<string, AudioClip> Loaded = new();

    public string Name => name;
    public int Channels => channels;
    public ReadOnlySpan<short> Samples => samples;
    public int Frames => samples.Length / channels;
    public float Seconds => (float)Frames / AudioMixer.SampleRate;

    /// <summary>The clip in <c>assets/audio/name.wav</c>, read once.</summary>
    public static AudioClip Load(string name) =>
        Loaded.GetOrAdd(
            name,
            static name => WaveFile.Read(name, File.ReadAllBytes(Assets.PathOf($"audio/{name}.wav")))
        );
}
