/*
 * Tests the popup layer itself: its queue, its dark backdrop and the toast messages. Queue adds a
 * Probe, a bare popup that writes to _calls when it is shown and when its hiding starts, so the
 * order of events can be read from that list. Closing one popup brings up the next in the queue,
 * and the backdrop has to stay as long as one is showing.
 */
namespace FenwaDrift.Tests.Ui;

/// <summary>
/// xUnit creates a new instance for each test, so every test has its own game and an empty call
/// list, and Dispose ends that game.
/// </summary>
public sealed class ScreenLayerTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();
    private readonly List<string> _calls = [];

    private static PopupController Popups => Registry.PopupController;

    /// <summary>
    /// Relies on the backdrop being the first Fill below the controller; another Fill placed before
    /// it would be read instead.
    /// </summary>
    private static bool IsDimmed => Popups.Descendants<Fill>().First().Active;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void QueuedPopupsShowInTurnAndOneBackKeyClosesOne()
    {
        Queue("first");
        Queue("second");
        Assert.Equal(["first shown"], _calls);

        _game.Press(Key.Escape);
        Assert.Equal(["first shown", "first hidden", "second shown"], _calls);
        Assert.True(IsDimmed);

        _game.Press(Key.Escape);
        Assert.False(Popups.IsPopupActive() || IsDimmed);
    }

    [Fact]
    public void APopupOpenedByAnothersCloseCallbackKeepsTheBackdrop()
    {
        Queue("first");

        // The close asks for the backdrop to go, but its callback queues another popup, and the
        // backdrop must be there for that one.
        Popups.CloseActivePopup(closeDark: true, () => Queue("second"));

        Assert.True(Popups.IsPopupActive() && IsDimmed);
    }

    [Fact]
    public void APopupThatClosesWhileItIsArrangedDoesNotBlockTheLayer()
    {
        // This popup closes inside ArrangePopup, while the layer is still showing it. The layer
        // must notice, or "second" would wait forever.
        Queue("first", closesAtOnce: true);
        Queue("second");

        Assert.Equal(["first shown", "first hidden", "second shown"], _calls);
    }

    [Fact]
    public void ASceneChangeDropsScreensAndRequestsWithoutTheirHideStep()
    {
        Queue("first");
        Queue("second");

        Registry.SceneLoadingController.OpenScene(SceneNames.Menu, false);
        _game.Step(2);

        // "first hidden" is missing on purpose: a scene change removes the popup without running
        // its hide step, and "second" is discarded unseen.
        Assert.Equal(["first shown"], _calls);
        Assert.False(Popups.IsPopupActive() || IsDimmed || !Popups.IsPopupQueueEmpty());
    }

    [Fact]
    public void AToastReplacesTheLastAndGoesByItselfOrWithAClosingScreen()
    {
        var toasts = Registry.InformationTextController;
        toasts.ShowError("one");
        _game.Run(2);
        toasts.ShowError("two");
        // The first toast would be 4.8 seconds old by now, so the second has its own time, which
        // ends between 2.8 and 3 seconds.
        _game.Run(2.8f);
        Assert.Contains("two", _game.Texts);
        _game.Run(0.2f);
        Assert.DoesNotContain("two", _game.Texts);

        Queue("first");
        toasts.ShowError("three");
        _game.Press(Key.Escape);
        Assert.DoesNotContain("three", _game.Texts);
    }

    private void Queue(string name, bool closesAtOnce = false) =>
        Popups.AddPopupToQueue(new PopupArgs { PopupTemplate = () => new Probe(name, _calls, closesAtOnce) });

    private sealed class Probe(string name, List<string> calls, bool closesAtOnce) : Popup
    {
        public override void ArrangePopup(PopupArgs args)
        {
            // Logged before the possible close below, which keeps "shown" ahead of "hidden".
            calls.Add($"{name} shown");
            if (closesAtOnce)
                OnCloseButtonClicked();
        }

        public override void OnCloseButtonClicked() => ClosePopup(closeDark: true, null);

        protected override void OnPopupHideStarted() => calls.Add($"{name} hidden");
    }
}
