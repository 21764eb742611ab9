namespace FenwaDrift.Game.Events;

/// <summary>The time left in the stored race, which keeps itself up to date until the race is over.</summary>
public sealed class RiverRushCountdown(Action? onExpired = null) : Chip(icon: "icons/clock")
{
    protected override void OnEnable() => StartRoutine(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        var riverRush = Registry.RiverRushController;
        Label.Text = riverRush.TimeLeftText;
        while (!riverRush.IsRiverRushExpired())
        {
            yield return Wait.RealSeconds(1);
            Label.Text = riverRush.TimeLeftText;
        }
        onExpired.SafeInvoke();
    }
}
