namespace FenwaDrift.Game.Pass;

/// <summary>The time left in the season, which keeps itself up to date until the season is over.</summary>
public sealed class SeasonCountdown() : Chip(icon: "icons/clock")
{
    public static string TimeLeft =>
        TimeController.GetPrettyTimeTextV2(Registry.FenwaPassController.GetRemainingTimestampToFenwaPassFinish(), true);

    /// <summary>The first pause of a countdown, which later ticks in whole seconds.</summary>
    public static Wait FirstPause => Wait.RealSeconds((float)(Stage.Clock.SecondsSinceStart % 1));

    protected override void OnEnable() => StartRoutine(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        for (var pause = FirstPause; ; pause = Wait.RealSeconds(1))
        {
            Label.Text = TimeLeft;
            if (Registry.FenwaPassController.IsFenwaPassFinished())
                yield break;
            yield return pause;
        }
    }
}
