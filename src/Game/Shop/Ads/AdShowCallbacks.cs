namespace FenwaDrift.Game.Shop;

/// <summary>The two answers owed to whoever asked for an advertisement. Each is given at most once.</summary>
internal sealed class AdShowCallbacks(Action<bool>? onOpened = null, Action<bool>? onClosed = null)
{
    public void Opened(bool isOpened) => Answer(ref onOpened, isOpened);

    public void Closed(bool isWatched) => Answer(ref onClosed, isWatched);

    public void Fail()
    {
        Opened(false);
        Closed(false);
    }

    private static void Answer(ref Action<bool>? callback, bool result)
    {
        var owed = callback;
        callback = null;
        owed.SafeInvoke(result);
    }
}
