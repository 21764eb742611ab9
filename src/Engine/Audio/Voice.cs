namespace FenwaDrift.Engine;

/// <summary>One playing of a clip.</summary>
internal struct Voice(AudioSource source, AudioClip clip, bool loops, int delayFrames, float gain)
{
    // A change of volume takes up to 10 ms, because a sudden one is heard as a click.
    private const float GainStep = 100f / AudioMixer.SampleRate;

    private int _position = -delayFrames;
    private float _gain = gain;

    public readonly AudioSource Source => source;
    public readonly AudioClip Clip => clip;
    public bool IsStopped { get; set; }

    /// <summary>Whether there is nothing more to hear: it has ended, or was stopped and has faded.</summary>
    public readonly bool IsOver => _position >= clip.Frames || (IsStopped && _gain == 0);

    /// <summary>A paused voice fades out and then holds its place.</summary>
    public void AddTo(Span<float> stereo, float targetGain, bool isPaused)
    {
        var samples = clip.Samples;
        var channels = clip.Channels;
        for (var i = 0; i < stereo.Length && !IsOver && !(isPaused && _gain == 0); i += AudioMixer.Channels)
        {
            _gain = Maths.MoveTowards(_gain, IsStopped || isPaused ? 0 : targetGain, GainStep);
            if (_position >= 0)
            {
                var scale = _gain / short.MaxValue;
                stereo[i] += samples[_position * channels] * scale;
                stereo[i + 1] += samples[_position * channels + channels - 1] * scale;
            }
            Advance(1);
        }
    }

    public void Skip(int frames, float targetGain)
    {
        _gain = IsStopped ? 0 : targetGain;
        Advance(frames);
    }

    private void Advance(int frames)
    {
        _position += frames;
        if (loops && _position >= clip.Frames && clip.Frames > 0)
            _position %= clip.Frames;
    }
}
