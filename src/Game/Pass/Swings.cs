/*
 * Appends one rotation of 0.1 seconds for each given angle, in order, so 10, -10, 0 takes 0.3
 * seconds and ends at 0.
 */
namespace FenwaDrift.Game.Pass;

internal static class Swings
{
    private const float StepSeconds = 0.1f;

    /// <summary>Rocks an element quickly through the given angles.</summary>
    public static Sequence AppendSwings(this Sequence sequence, Element element, params ReadOnlySpan<float> degrees)
    {
        foreach (var angle in degrees)
            sequence.Append(element.RotateTo(angle, StepSeconds));
        return sequence;
    }
}
