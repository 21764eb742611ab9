/*
 * Rounds and divides numbers and answers questions about the Fibonacci sequence. The Fibonacci
 * methods all read FibonacciNumbers, which starts 1, 1, 2, 3, 5 and closes with int.MaxValue in
 * place of the first number too large for an int.
 */
namespace FenwaDrift.Game.Shell;

public static partial class CommonUtil
{
    /// <summary>
    /// Halves go to the even neighbour: 2.25 at precision 1 is scaled to 22.5, rounded to 22 and
    /// returned as 2.2.
    /// </summary>
    public static float PrecisionRoundFloat(float floatToPrecise, int precision)
    {
        var scale = MathF.Pow(10, precision);
        return MathF.Round(floatToPrecise * scale) / scale;
    }

    public static float ToPrecisionRoundFloat(this float floatToPrecise, int precision) =>
        PrecisionRoundFloat(floatToPrecise, precision);

    public static Vector2 PrecisionRoundVector(Vector2 vectorToPrecise, int precision) =>
        new(PrecisionRoundFloat(vectorToPrecise.X, precision), PrecisionRoundFloat(vectorToPrecise.Y, precision));

    public static float TruncateFloat(float value) => (int)value;

    /// <summary>
    /// Returns the quotient of the two values, or value1 unchanged when the divisor is zero.
    /// </summary>
    public static float CalculateAverageWithZeroCheck(int value1, int value2) =>
        value2 == 0 ? value1 : (float)value1 / value2;

    /// <summary>0, 0, 0, 1, 2, 3, 5, 8 ... for 0, 1, 2 ... iterations; it stops growing at the largest integer.</summary>
    public static int CalculateFibonacci(int iterations) =>
        iterations <= 2 ? 0 : FibonacciNumbers().Take(iterations - 1).Last();

    /// <summary>
    /// Added as long, so that a result already at int.MaxValue stays there instead of wrapping
    /// round.
    /// </summary>
    public static int CalculateFibonacciWithAddValue(int iterations, int addValue) =>
        int.CreateSaturating((long)CalculateFibonacci(iterations) + addValue);

    /// <summary>
    /// Strictly greater: 4 gives 5, and 5 gives 8.
    /// </summary>
    public static int FindNextFibonacci(int number) =>
        FibonacciNumbers().FirstOrDefault(next => next > number, int.MaxValue);

    /// <summary>The Fibonacci number two places before the first that reaches the given number.</summary>
    public static int FindPreviousFibonacci(int number) =>
        number < 2 ? 0 : FibonacciNumbers().TakeWhile(below => below < number).SkipLast(1).Last();

    /// <summary>
    /// For 6 this is 3 / 8 = 0.375; below 2 it is 0.
    /// </summary>
    public static float FindFibonacciProgressFromGivenNumber(int number) =>
        (float)FindPreviousFibonacci(number) / FindNextFibonacci(number);

    private static IEnumerable<int> FibonacciNumbers()
    {
        // Counts in long because next passes the int range while current still fits.
        for (long current = 1, next = 1; current <= int.MaxValue; (current, next) = (next, current + next))
            yield return (int)current;
        yield return int.MaxValue;
    }
}
