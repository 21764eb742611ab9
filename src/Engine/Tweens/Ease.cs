/*
 * Shapes a tween's motion as plain functions of its share of time. Out and InOut derive further
 * curves from an ease-in, and Keyed builds one from points. The static fields are filled from top
 * to bottom, so an ease-in must stand above the curves made from it, or they would capture null.
 */
namespace FenwaDrift.Engine;

/// <summary>Maps the share of a tween's time that has passed to the share of its way that is covered.</summary>
public delegate float Easing(float t);

/// <summary>The standard easing curves.</summary>
public static class Ease
{
    private const float DefaultOvershoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InSine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Easing OutSine = Out(InSine);
    public static readonly Easing InOutSine = InOut(InSine);
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = Out(InQuad);
    public static readonly Easing InOutQuad = InOut(InQuad);
    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing OutCubic = Out(InCubic);
    public static readonly Easing InQuart = t => t * t * t * t;
    public static readonly Easing InExpo = t => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1));
    public static readonly Easing InOutExpo = InOut(InExpo);
    public static readonly Easing InBack = InBackBy(DefaultOvershoot);
    public static readonly Easing OutBack = Out(InBack);
    public static readonly Easing InOutBack = InOut(InBackBy(DefaultOvershoot * 1.525f));

    /// <summary>
    /// Negative while t is below overshoot / (overshoot + 1): with 1.70158, t = 0.5 gives about
    /// -0.088.
    /// </summary>
    public static Easing InBackBy(float overshoot) => t => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>A smooth curve through keys in rising order of time. It never swings beyond a key that is a peak.</summary>
    public static Easing Keyed(params (float Time, float Value)[] keys)
    {
        // The slope across a key's two neighbours, one-sided at either end. An inner key level
        // with a neighbour counts as a peak too.
        float Slope(int i)
        {
            var (before, after) = (keys[Math.Max(i - 1, 0)], keys[Math.Min(i + 1, keys.Length - 1)]);
            var isInner = i > 0 && i < keys.Length - 1;
            var isPeak = isInner && (keys[i].Value - before.Value) * (after.Value - keys[i].Value) <= 0;
            return isPeak ? 0 : (after.Value - before.Value) / (after.Time - before.Time);
        }

        return t =>
        {
            var next = 0;
            // Stops with from.Time <= t < to.Time, so the span below is above zero.
            while (next < keys.Length && keys[next].Time <= t)
                next++;
            if (next == 0 || next == keys.Length)
                return keys[Math.Max(next - 1, 0)].Value;
            var (from, to) = (keys[next - 1], keys[next]);
            var span = to.Time - from.Time;
            var u = (t - from.Time) / span;
            // Zero at both keys, so it sets the slopes there and leaves the values alone.
            var bend = span * u * (1 - u) * (Slope(next - 1) * (1 - u) - Slope(next) * u);
            return float.Lerp(from.Value, to.Value, u * u * (3 - 2 * u)) + bend;
        };
    }

    private static Easing Out(Easing easeIn) => t => 1 - easeIn(1 - t);

    /// <summary>
    /// With InQuad, 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    private static Easing InOut(Easing easeIn) => t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
