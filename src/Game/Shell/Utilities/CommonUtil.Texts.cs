/*
 * Makes identifiers, hashes and random strings, and reshapes words for display. The text helpers
 * mostly accept null as empty text, and the digit words are looked up in both directions in
 * DigitWords, where the index is the digit.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace FenwaDrift.Game.Shell;

public static partial class CommonUtil
{
    private const string NonceAlphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";

    private static readonly string[] DigitWords =
    [
        "Zero",
        "One",
        "Two",
        "Three",
        "Four",
        "Five",
        "Six",
        "Seven",
        "Eight",
        "Nine",
    ];

    public static string GenerateUniqueId() => Guid.NewGuid().ToString();

    /// <exception cref="FormatException">The length is odd, or a character is no hexadecimal digit.</exception>
    public static byte[] ConvertHexToByteArray(string hexInput) => Convert.FromHexString(hexInput);

    /// <summary>
    /// Hashes the UTF-8 bytes and returns 64 lower-case hexadecimal digits.
    /// </summary>
    public static string ComputeSha256Hash(string input) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(input)));

    public static string GenerateSha256NonceFromRawNonce(string rawNonce) => ComputeSha256Hash(rawNonce);

    /// <summary>
    /// Draws from the cryptographic generator; a negative length gives an empty string.
    /// </summary>
    public static string GenerateRandomString(int length) =>
        RandomNumberGenerator.GetString(NonceAlphabet, Math.Max(length, 0));

    /// <summary>
    /// Null equals an empty string; otherwise case and every character count.
    /// </summary>
    public static bool AreStringsEqualCompletely(string? a, string? b) => (a ?? "") == (b ?? "");

    public static string UppercaseFirst(string? s) =>
        string.IsNullOrEmpty(s) ? "" : char.ToUpperInvariant(s[0]) + s[1..];

    /// <summary>
    /// Repeated spaces survive, because the empty pieces between them are joined back in.
    /// </summary>
    public static string UppercaseEveryFirst(string? s) =>
        string.Join(' ', (s ?? "").Split(' ').Select(UppercaseFirst));

    /// <summary>
    /// The inner pass splits a run of capitals from the next word, the outer one splits after a
    /// lower-case letter: "parseHTTPRequest" becomes "parseHTTP Request", then "parse HTTP
    /// Request".
    /// </summary>
    public static string SplitCamelCase(string str) =>
        Regex.Replace(Regex.Replace(str, @"(\P{Ll})(\P{Ll}\p{Ll})", "$1 $2"), @"(\p{Ll})(\P{Ll})", "$1 $2");

    public static string ConvertOneDigitNumberToWord(int number) => DigitWords.ElementAtOrDefault(number) ?? "";

    /// <summary>
    /// Matches case exactly and returns -1 for an unknown word.
    /// </summary>
    public static int ConvertWordToOneDigitNumber(string word) => Array.IndexOf(DigitWords, word);
}
