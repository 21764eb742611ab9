/*
 * Turns numbers into display text that does not follow the device's language. The plain methods go
 * through WholeOr, which drops the decimals of whole values, and the trimmed ones use patterns
 * that drop trailing zeros. The abbreviating ones hand one of the plain methods to
 * TryAbbreviateFloatToString, which scales the value and appends a suffix.
 */
using System.Globalization;

namespace FenwaDrift.Game.Shell;

public static partial class CommonUtil
{
    private const float WholeNumberTolerance = 0.001f;

    /// <summary>
    /// Builds a new object at each call, so a caller that changes it affects nobody else.
    /// </summary>
    public static CultureInfo GetUniversalCultureInfo() => new("en-US");

    public static string ToF0StringUniversalCultureInfo(this float convertFloat) => Format(convertFloat, "F0");

    public static string ToF1StringUniversalCultureInfo(this float convertFloat) => WholeOr(convertFloat, "F1");

    public static string ToF2StringUniversalCultureInfo(this float convertFloat) => WholeOr(convertFloat, "F2");

    public static string ToF3StringUniversalCultureInfo(this float convertFloat) => WholeOr(convertFloat, "F3");

    public static string ToF1StringUniversalCultureInfo(this double convertDouble) => WholeOr(convertDouble, "F1");

    public static string ToF2StringUniversalCultureInfo(this double convertDouble) => WholeOr(convertDouble, "F2");

    public static string ToF3StringUniversalCultureInfo(this double convertDouble) => WholeOr(convertDouble, "F3");

    public static string ToF1TrimmedStringUniversalCultureInfo(this float convertFloat) => Format(convertFloat, "0.#");

    /// <summary>
    /// Drops single trailing zeros too: 2.5 gives "2.5" here but "2.50" from the F2 method.
    /// </summary>
    public static string ToF2TrimmedStringUniversalCultureInfo(this float convertFloat) => Format(convertFloat, "0.##");

    public static string ToF3TrimmedStringUniversalCultureInfo(this float convertFloat) =>
        Format(convertFloat, "0.###");

    public static string ToF4TrimmedStringUniversalCultureInfo(this float convertFloat) =>
        Format(convertFloat, "0.####");

    public static string ToF0AbbreviateFloatToString(this float value, bool isFourDigits = false) =>
        TryAbbreviateFloatToString(value, ToF0StringUniversalCultureInfo, isFourDigits);

    public static string ToF1AbbreviateFloatToString(this float value, bool isFourDigits = false) =>
        TryAbbreviateFloatToString(value, ToF1StringUniversalCultureInfo, isFourDigits);

    public static string ToF2AbbreviateFloatToString(this float value, bool isFourDigits = false) =>
        TryAbbreviateFloatToString(value, ToF2StringUniversalCultureInfo, isFourDigits);

    /// <summary>
    /// Truncates before scaling, so 9.96 gives "9", where F1 alone would round it up to "10.0".
    /// </summary>
    public static string ToTruncateAndF1AbbreviateFloatToString(this float value, bool isFourDigits = false) =>
        ToF1AbbreviateFloatToString(TruncateFloat(value), isFourDigits);

    private static string TryAbbreviateFloatToString(
        float value,
        Func<float, string> formattingFunction,
        bool isFourDigits
    )
    {
        // Small values need no suffix, and the logarithm below has no usable result for zero,
        // infinity or NaN. Above 10 the magnitude is at least 1, so the suffix index cannot become
        // negative.
        if (MathF.Abs(value) <= 10 || !float.IsFinite(value))
            return formattingFunction(value);
        var suffixes = GameConstants.TOKEN_UTIL_INT_ABBREVIATION_PER_THOUSAND;
        var magnitude = (int)Math.Log10(Math.Abs(value));
        // Keeping a digit delays the next suffix. 1234 has magnitude 3 and stays whole; 12345
        // becomes 12.345 with suffixes[1]; 1234567 becomes 1.234567 with suffixes[2], or 1234.567
        // with suffixes[1] when isFourDigits is set.
        var keptDigits = isFourDigits || magnitude <= 4 ? 1 : 0;
        // Values beyond the last suffix keep it and simply show more digits.
        var thousands = Math.Min((magnitude - keptDigits) / 3, suffixes.Count - 1);
        return formattingFunction((float)(value / Math.Pow(1000, thousands))) + suffixes[thousands];
    }

    /// <summary>
    /// With F2, 2.0004 gives "2" and 2.5 gives "2.50".
    /// </summary>
    private static string WholeOr<T>(T value, string format)
        where T : IFloatingPoint<T> =>
        Format(value, T.Abs(value - T.Truncate(value)) < T.CreateChecked(WholeNumberTolerance) ? "F0" : format);

    private static string Format<T>(T value, string format)
        where T : IFormattable => value.ToString(format, GetUniversalCultureInfo());
}
