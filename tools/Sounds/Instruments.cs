namespace FenwaDrift.Tools;

/// <summary>The instruments: sums of fading partials, and filtered noise. Each starts and ends in silence.</summary>
internal static class Instruments
{
    // Partials above this are left out, so that none folds back from the sampling limit.
    private const double HighestPartial = AudioMixer.SampleRate * 0.4;

    /// <summary>A wooden bar under a soft mallet.</summary>
    public static Note Marimba(double pitch, double ring = 0.28) =>
        Struck(pitch, ring, attack: 0.004, [(1, 1, 1), (3.98, 0.22, 0.22), (9.1, 0.04, 0.08)]);

    /// <summary>A plucked metal tine, round and a little glassy.</summary>
    public static Note Kalimba(double pitch, double ring = 0.5) =>
        Struck(pitch, ring, attack: 0.005, [(1, 1, 1), (2.003, 0.2, 0.55), (3.01, 0.06, 0.3), (5.95, 0.07, 0.09)]);

    /// <summary>A small bell, whose two lowest partials beat slowly.</summary>
    public static Note Bell(double pitch, double ring = 0.35) =>
        Struck(pitch, ring, attack: 0.003, [(1, 0.7, 1), (1.003, 0.3, 0.9), (2, 0.25, 0.5), (4.02, 0.08, 0.25)]);

    /// <summary>A plucked bass, with overtones enough to carry on small speakers.</summary>
    public static Note Bass(double pitch, double ring) =>
        Struck(pitch, ring, attack: 0.015, [(1, 1, 1), (2, 0.45, 0.7), (3, 0.16, 0.4), (4, 0.05, 0.25)]);

    /// <summary>A held tone of two detuned voices, which swells in and dies away after it is let go.</summary>
    public static Note Pad(double pitch, double held)
    {
        const double Release = 1.1;
        var seconds = held + Release;
        double Voice(double cycles) => Sine(cycles) + 0.25 * Sine(2 * cycles) + 0.07 * Sine(3 * cycles);
        return new Note(
            seconds,
            t =>
                Swell(t / 0.8)
                * Swell((seconds - t) / Release)
                * (0.6 * Voice(pitch * 0.999 * t) + 0.4 * Voice(pitch * 1.002 * t))
        );
    }

    /// <summary>A tone that slides from one pitch to another as it fades: upwards a bubble, downwards a knock.</summary>
    public static Note Slide(double from, double to, double glide, double ring) =>
        Fading(
            ring,
            attack: 0.004,
            t =>
            {
                var cycles = to * t + (from - to) * glide * (1 - Math.Exp(-t / glide));
                return (Sine(cycles) + 0.18 * Sine(2 * cycles)) * Math.Exp(-t / ring);
            }
        );

    /// <summary>Noise in a band about a pitch: a tick, a shaker or a rush of air, by its attack and ring.</summary>
    public static Note Breath(double pitch, double attack, double ring, SeededRandom random)
    {
        var tuning = 2 * Math.Sin(Math.PI * pitch / AudioMixer.SampleRate);
        double low = 0,
            band = 0;
        return Fading(
            ring,
            attack,
            t =>
            {
                low += tuning * band;
                band += tuning * (random.Range(-1f, 1f) - low - 0.6 * band);
                return band * Math.Exp(-t / ring);
            }
        );
    }

    /// <summary>Rises smoothly from 0 to 1 as the progress does, and stays there.</summary>
    public static double Swell(double progress) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(progress, 0, 1));

    private static Note Struck(
        double pitch,
        double ring,
        double attack,
        (double Ratio, double Level, double Life)[] partials
    ) =>
        Fading(
            ring,
            attack,
            t =>
            {
                var sum = 0.0;
                foreach (var (ratio, level, life) in partials)
                    sum +=
                        pitch * ratio < HighestPartial
                            ? level * Sine(pitch * ratio * t) * Math.Exp(-t / (ring * life))
                            : 0;
                return sum;
            }
        );

    private static Note Fading(double ring, double attack, Func<double, double> wave)
    {
        var seconds = 6 * ring;
        return new Note(seconds, t => wave(t) * Swell(t / attack) * Swell((seconds - t) / ring));
    }

    private static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);
}
