namespace FenwaDrift.Game.Ui;

/// <summary>The numbers that a bar shows while the items of one collect land in it.</summary>
internal sealed class CountUp(int step)
{
    private int _running;

    /// <summary>The amount to end on; none until the first item has set off.</summary>
    public int? Final { get; private set; }

    public void Begin(int shown, int final) => (_running, Final) = (shown, final);

    /// <summary>Never passes the final amount, which a bar that was not frozen shows from the start.</summary>
    public int Next() => _running = (int)Math.Min((long)_running + step, Final ?? _running);
}
