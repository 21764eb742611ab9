namespace FenwaDrift.Engine;

/// <summary>Plays clips into a mixer group, until it is stopped or disabled.</summary>
public sealed class AudioSource(MixerGroup group) : Component
{
    private readonly AudioMixer _mixer = Stage.Audio;

    public MixerGroup Group => group;
    public AudioClip? Clip { get; set; }
    public bool Loops { get; set; }

    /// <summary>From 0 to 1. It also changes what is already playing.</summary>
    public float Volume { get; set; } = 1;

    public bool IsPlaying => _mixer.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever this source was playing.</summary>
    public void Play(float delaySeconds = 0)
    {
        Stop();
        if (Clip is not null)
            _mixer.Start(this, Clip, Loops, delaySeconds);
    }

    /// <summary>Plays a clip once, over whatever this source is playing.</summary>
    public void PlayOneShot(AudioClip clip) => _mixer.Start(this, clip, loops: false, delaySeconds: 0);

    public void Stop() => _mixer.Stop(this);

    protected internal override void OnDisable() => Stop();
}
