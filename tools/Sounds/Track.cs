namespace FenwaDrift.Tools;

/// <summary>A recording that notes are played into. On a loop, what rings past the end comes in at the start.</summary>
internal sealed class Track(double seconds, int channels = 1, bool loops = false)
{
    private const int Rate = AudioMixer.SampleRate;

    private readonly int _frames = (int)Math.Round(seconds * Rate);
    private readonly double[][] _channels =
    [
        .. Enumerable.Range(0, channels).Select(_ => new double[(int)Math.Round(seconds * Rate)]),
    ];

    /// <param name="pan">From -1 for left to 1 for right; a mono track ignores it.</param>
    public Track Play(double at, Note note, double level = 1, double pan = 0)
    {
        var start = (int)Math.Round(at * Rate);
        var angle = (pan + 1) * Math.PI / 4;
        double[] shares = channels == 1 ? [1] : [Math.Cos(angle), Math.Sin(angle)];
        for (var i = 0; i < note.Seconds * Rate && (loops || start + i < _frames); i++)
        {
            var sample = level * note.Wave((double)i / Rate);
            for (var channel = 0; channel < channels; channel++)
                _channels[channel][(start + i) % _frames] += sample * shares[channel];
        }
        return this;
    }

    /// <summary>Puts the recording in a room whose echo takes the given seconds to die.</summary>
    public Track InRoom(double echoSeconds, double level)
    {
        for (var channel = 0; channel < channels; channel++)
        {
            var samples = _channels[channel];
            var room = new Reverb(echoSeconds, stretch: 1 + 0.07 * channel);

            // A loop is heard after itself, so the room must already ring with its ending.
            if (loops)
                Array.ForEach(samples, sample => room.Next(sample));
            for (var i = 0; i < _frames; i++)
                samples[i] += level * room.Next(samples[i]);
        }
        return this;
    }

    /// <summary>The finished clip, scaled so that its loudest sample is the given share of full scale.</summary>
    public AudioClip ToClip(string name, double peak)
    {
        var scale = peak * short.MaxValue / _channels.Max(samples => samples.Max(Math.Abs));
        var interleaved = new short[_frames * channels];
        for (var i = 0; i < interleaved.Length; i++)
        {
            var frame = i / channels;
            var fadeOut = loops ? 1 : Instruments.Swell((_frames - 1 - frame) / (0.25 * _frames));
            interleaved[i] = (short)Math.Round(_channels[i % channels][frame] * scale * fadeOut);
        }
        return new AudioClip(name, interleaved, channels);
    }
}
