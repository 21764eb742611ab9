/*
 * Checks that the rating popup reports one answer and then its closing, whether it is left by a
 * star, a button or the back key. Open returns the list that the callbacks write to.
 */
namespace FenwaDrift.Tests.Ui;

public class RateUsPopupTests
{
    /// <summary>
    /// Rate without a chosen star reports 5, so that is the preset. A second tap on the same spot
    /// must add no further answer.
    /// </summary>
    [Theory]
    [InlineData("star-3", "stars 3")]
    [InlineData("Rate", "rate 5")]
    [InlineData("close", "later")]
    public void TakesOneAnswerEvenFromADoubleClick(string button, string answer)
    {
        using var game = TestGame.Start();
        var calls = Open();

        game.Tap(button);
        game.TapAt(game.Runtime.Ui.Pointer);
        // "closed" comes after the answer, so the list is complete once the popup is gone.
        game.WaitUntil(() => game.Find<RateUsPopup>() is null);

        Assert.Equal([answer, "closed"], calls);
    }

    [Fact]
    public void TheBackKeyMeansLater()
    {
        using var game = TestGame.Start();
        var calls = Open();

        game.Press(Key.Escape);

        Assert.Equal(["later", "closed"], calls);
    }

    private static List<string> Open()
    {
        var calls = new List<string>();
        Registry.PopupController.ShowRateUsPopup(
            new RateUsPopupArgs(
                onLaterButtonClicked: () => calls.Add("later"),
                onStarButtonClicked: stars => calls.Add($"stars {stars}"),
                onRateButtonClicked: stars => calls.Add($"rate {stars}"),
                onPopupClose: () => calls.Add("closed")
            )
        );
        return calls;
    }
}
