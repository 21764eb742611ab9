/*
 * Turns a stream of samples into the sound of the room alone, which the caller mixes with the dry
 * signal. Next averages the parallel echoes and sends the result through the diffusers in series.
 * The delay lines remember earlier input, so each channel needs its own instance, fed in time
 * order.
 */
namespace FenwaDrift.Tools;

/// <summary>A small warm room: damped echoes side by side, smeared by two all-pass filters.</summary>
/// <param name="stretch">Lengthens every delay, so that two channels do not ring alike.</param>
internal sealed class Reverb(double echoSeconds, double stretch)
{
    private const double Damping = 0.35;
    private const double Diffusion = 0.6;

    private readonly DelayLine[] _echoes = Lines([0.0293, 0.0337, 0.0379, 0.0419, 0.0467, 0.0523], stretch);
    private readonly DelayLine[] _diffusers = Lines([0.0113, 0.0043], stretch);

    public double Next(double input)
    {
        var output = 0.0;
        foreach (var echo in _echoes)
        {
            // Mixes 65% of the delayed sample with 35% of the last smoothed one, so high
            // frequencies die sooner.
            echo.Smoothed = double.Lerp(echo.Oldest, echo.Smoothed, Damping);
            output += echo.Smoothed / _echoes.Length;
            // The gain brings each line to a thousandth after echoSeconds, whatever its delay:
            // 0.0293 s in a 1.9 s room keeps about 0.9 per pass.
            echo.Push(input + echo.Smoothed * Math.Pow(0.001, echo.Seconds / echoSeconds));
        }
        foreach (var diffuser in _diffusers)
        {
            var stored = output + Diffusion * diffuser.Oldest;
            output = diffuser.Oldest - Diffusion * stored;
            diffuser.Push(stored);
        }
        return output;
    }

    private static DelayLine[] Lines(double[] seconds, double stretch) =>
        Array.ConvertAll(seconds, delay => new DelayLine(delay * stretch));

    private sealed class DelayLine(double seconds)
    {
        private readonly double[] _samples = new double[(int)(seconds * AudioMixer.SampleRate)];
        private int _index;

        public double Seconds => seconds;
        /// <summary>
        /// This slot is the next to be overwritten, so it must be read before Push.
        /// </summary>
        public double Oldest => _samples[_index];
        public double Smoothed { get; set; }

        public void Push(double sample)
        {
            _samples[_index] = sample;
            _index = (_index + 1) % _samples.Length;
        }
    }
}
