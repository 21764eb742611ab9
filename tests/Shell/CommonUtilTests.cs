/*
 * Pins the results of the shared helpers for numbers, texts, lists, screen shape and seeded random
 * draws. Most tests compare plain return values; the screen test needs a TestStage because the
 * helpers read the static Stage.Display.
 */
namespace FenwaDrift.Tests.Shell;

public sealed class CommonUtilTests
{
    /// <summary>
    /// The flag allows four digits before the suffix, so 1234567 becomes 1234.6K instead of 1.2M.
    /// It also keeps the decimal: -0.002 gives -0.0, while 12.0004 without the flag gives 12.
    /// </summary>
    [Theory]
    [InlineData(0, false, "0")]
    [InlineData(12.0004f, false, "12")]
    [InlineData(9999, false, "9999")]
    [InlineData(12345, false, "12.3K")]
    [InlineData(123456, false, "123.5K")]
    [InlineData(1000000, false, "1M")]
    [InlineData(1234567, false, "1.2M")]
    [InlineData(1234567, true, "1234.6K")]
    [InlineData(-12345, false, "-12.3K")]
    [InlineData(-0.002f, true, "-0.0")]
    [InlineData(float.PositiveInfinity, false, "Infinity")]
    public void LargeNumbersAreAbbreviatedByThousands(float value, bool isFourDigits, string expected) =>
        Assert.Equal(expected, value.ToF1AbbreviateFloatToString(isFourDigits));

    [Fact]
    public void ANumberBeyondTheLastSuffixKeepsThatSuffix() =>
        Assert.EndsWith("O", float.MaxValue.ToF0AbbreviateFloatToString());

    /// <summary>
    /// From n = 3 on, each listed wait is a Fibonacci number plus the added 1, such as 34 + 1 = 35
    /// for n = 10; the first three are 1. For n = 500 the sum is far beyond an int, so the result
    /// stops at int.MaxValue.
    /// </summary>
    [Fact]
    public void RetryWaitsFollowTheFibonacciNumbersAndNeverOverflow()
    {
        Assert.Equal(
            [1, 1, 1, 2, 3, 4, 6, 9, 14, 22, 35],
            Enumerable.Range(0, 11).Select(n => CommonUtil.CalculateFibonacciWithAddValue(n, 1))
        );
        Assert.Equal(int.MaxValue, CommonUtil.CalculateFibonacciWithAddValue(500, 1));
    }

    /// <summary>
    /// The next number is strictly greater, so 5 gives 8. The previous one is not the nearest
    /// below: 14 passes over 13 and gives 8.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, 1)]
    [InlineData(1, 0, 2)]
    [InlineData(2, 1, 3)]
    [InlineData(3, 1, 5)]
    [InlineData(5, 2, 8)]
    [InlineData(6, 3, 8)]
    [InlineData(14, 8, 21)]
    public void ANumberHasFibonacciNeighbours(int number, int previous, int next) =>
        Assert.Equal(
            (previous, next),
            (CommonUtil.FindPreviousFibonacci(number), CommonUtil.FindNextFibonacci(number))
        );

    /// <summary>
    /// Double spaces survive, letters after a hyphen or digit stay small, and an acronym is kept
    /// whole. Numbers outside one digit give an empty word, and the random text never contains a
    /// capital W.
    /// </summary>
    [Fact]
    public void TextsAreReshaped()
    {
        Assert.Equal("One  Two-three 4th", CommonUtil.UppercaseEveryFirst("one  two-three 4th"));
        Assert.Equal("The XML Reader 2", CommonUtil.SplitCamelCase("TheXMLReader2"));
        Assert.Equal(["", "Seven", ""], new[] { -1, 7, 10 }.Select(CommonUtil.ConvertOneDigitNumberToWord));
        Assert.Matches("^[0-9A-VX-Za-z._-]{500}$", CommonUtil.GenerateRandomString(500));
        Assert.StartsWith("ba7816bf8f01cfea", CommonUtil.ComputeSha256Hash("abc"));
    }

    /// <summary>
    /// The long side over the short side decides, whichever way the window is turned: 2400/1080 is
    /// about 2.22, 1920/1080 about 1.78 and 2048/1536 about 1.33.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, true, false)]
    [InlineData(2400, 1080, true, false)]
    [InlineData(1080, 1920, false, false)]
    [InlineData(2048, 1536, false, true)]
    public void TheScreenShapeFollowsTheWindow(int width, int height, bool isUltraWide, bool isTablet)
    {
        using var stage = new TestStage();
        Assert.False(CommonUtil.IsUltraWide() || CommonUtil.IsTablet());

        Stage.Display.Resize(width, height);

        Assert.Equal((isUltraWide, isTablet), (CommonUtil.IsUltraWide(), CommonUtil.IsTablet()));
    }

    [Theory]
    [InlineData(3, new[] { 3, 4, 5 })]
    [InlineData(10, new[] { 1, 2, 3, 4, 5 })]
    public void ALimitedListKeepsItsNewestItems(int maxItems, int[] expected)
    {
        List<int> list = [1, 2, 3, 4, 5];
        CommonUtil.LimitList(list, maxItems);
        Assert.Equal(expected, list);
    }

    [Fact]
    public void TheCustomGeneratorGivesItsFixedSequence()
    {
        var (raw, ranged) = (new CustomRandom(0), new CustomRandom(0));

        Assert.Equal([10139043, 28337514, 29966085, 1607268, 16453815], Enumerable.Range(0, 5).Select(_ => raw.Next()));
        // The same seed gives the same raw draws, scaled to the range: 28337514 and 29966085 both
        // land on 6.
        Assert.Equal([2, 6, 6, 0, 3], Enumerable.Range(0, 5).Select(_ => ranged.NextRange(0, 10)));
    }

    [Fact]
    public void ADrawOfTheVeryEndStillPicksAnItemOfTheList()
    {
        // Searches for a seed whose first draw is high enough for NextRange(0, 2) to return 2, the
        // upper bound itself. As an index that is past a list of two, so the picker must still
        // answer with the last item. Each check builds a new generator, because a draw moves the
        // state on.
        var seed = Enumerable.Range(0, int.MaxValue).First(seed => new CustomRandom(seed).Next() >= 42967275);
        Assert.Equal(2, new CustomRandom(seed).NextRange(0, 2));

        Assert.Equal(
            "last",
            CommonUtil.GetRandomElementFromListWithCustomRandom(["first", "last"], new CustomRandom(seed))
        );
    }
}
