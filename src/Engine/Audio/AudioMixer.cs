using System.Runtime.InteropServices;

namespace FenwaDrift.Engine;

/// <summary>Mixes all that is playing into stereo samples, which a host pulls from any thread.</summary>
/// <remarks>While nobody pulls, clips still run their course in step with the frames.</remarks>
public sealed class AudioMixer
{
    public const int SampleRate = 24000;
    public const int Channels = 2;

    private const int MaxVoices = 32;
    private const float Ceiling = 0.9f;
    private const float RecoveryPerSample = 1 / (0.25f * SampleRate * Channels);

    private readonly Dictionary<string, MixerGroup> _groups = [];
    private readonly List<Voice> _voices = new(MaxVoices);
    private readonly Lock _gate = new();
    private float _limiterGain = 1;

    /// <summary>Scales everything, after the groups.</summary>
    public float ListenerVolume { get; set; } = 1;

    /// <summary>Set by a host that calls <see cref="Render"/> at the pace of a sound device.</summary>
    public bool HasOutput { get; set; }

    public bool IsPaused { get; internal set; }

    /// <summary>The names of the clips that are playing, oldest first.</summary>
    public IReadOnlyList<string> Playing
    {
        get
        {
            lock (_gate)
                return [.. _voices.Where(voice => !voice.IsStopped).Select(voice => voice.Clip.Name)];
        }
    }

    /// <summary>The group whose volume is exposed under a name. It is made, under the parent, on first use.</summary>
    public MixerGroup Group(string parameter, MixerGroup? parent = null) =>
        CollectionsMarshal.GetValueRefOrAddDefault(_groups, parameter, out _) ??= new MixerGroup(parent);

    /// <summary>Fills the buffer with the next interleaved stereo samples, each between -1 and 1.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (_gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
                voice.AddTo(stereo, GainOf(voice.Source), IsPaused);
            _voices.RemoveAll(static voice => voice.IsOver);
        }
        Limit(stereo);
    }

    internal void PassTime(float seconds)
    {
        if (HasOutput || IsPaused)
            return;
        lock (_gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
                voice.Skip(Maths.RoundToInt(seconds * SampleRate), GainOf(voice.Source));
            _voices.RemoveAll(static voice => voice.IsOver);
        }
    }

    internal void Start(AudioSource source, AudioClip clip, bool loops, float delaySeconds)
    {
        lock (_gate)
        {
            if (_voices.Count < MaxVoices)
                _voices.Add(
                    new Voice(
                        source,
                        clip,
                        loops,
                        Maths.RoundToInt(MathF.Max(delaySeconds, 0) * SampleRate),
                        GainOf(source)
                    )
                );
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (_gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
                voice.IsStopped |= voice.Source == source;
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source == source && !voice.IsStopped)
                    return true;
            }
            return false;
        }
    }

    // Turns the whole mix down for a moment when many sounds pile up, since squashing their peaks would crackle.
    private void Limit(Span<float> stereo)
    {
        var peak = Ceiling;
        foreach (var sample in stereo)
            peak = MathF.Max(peak, MathF.Abs(sample));

        var allowed = Ceiling / peak;
        foreach (ref var sample in stereo)
        {
            _limiterGain = MathF.Min(allowed, _limiterGain + RecoveryPerSample);
            sample *= _limiterGain;
        }
    }

    private float GainOf(AudioSource source) => source.Volume * source.Group.Gain * ListenerVolume;
}
