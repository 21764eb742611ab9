namespace FenwaDrift.Game.Events;

/// <summary>The routine behind every countdown to the end of Ring Toss.</summary>
public static class RingTossCountdown
{
    /// <summary>Shows the time left now and every second after, until the event is over.</summary>
    public static IEnumerator<Wait> Run(Action<string> show, Action? onFinished = null)
    {
        var ringToss = Registry.RingTossController;
        for (var pause = (float)(Stage.Clock.SecondsSinceStart % 1); ; pause = 1)
        {
            show(TimeController.GetPrettyTimeTextV2(ringToss.GetRemainingTimestampToRingTossFinish(), withSec: true));
            if (ringToss.IsRingTossFinished())
                break;
            yield return Wait.RealSeconds(pause);
        }
        onFinished.SafeInvoke();
    }
}
