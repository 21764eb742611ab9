/*
 * Turns running totals in the user data into events at fixed marks: days since registration,
 * levels played and won, money brought in and minutes played. Play time drives itself:
 * StartPlayTimeRoutines starts a one-second counter, which hands its total to ReportPlayMinutes
 * and, at 120 minutes, sets off the value report. A second routine sends a plain event each
 * minute. The other reports run when a caller asks for them.
 */
namespace FenwaDrift.Game.Config;

// A mark is stored before its event is sent, so one that a sink drops is never repeated.
public sealed partial class AnalyticsController
{
    private const int SecondsPerMinute = 60;
    /// <summary>
    /// Has to stay one of PlayMinutes, because ReportPlayMinutes calls SendPlayValueEvent when it
    /// passes exactly this mark.
    /// </summary>
    private const int PlayValueMinutes = 120;

    private static ReadOnlySpan<int> RetentionDays => [1, 2, 3, 4, 5, 6, 7, 10, 12, 14, 20, 25, 30];
    private static ReadOnlySpan<int> PlayCounts => [1, 3, 5, 7, 10, 12, 15, 18, 20, 25, 30, 35, 40, 45, 50, 60];
    private static ReadOnlySpan<int> SuccessCounts => [1, 2, 3, 5, 7, 10, 12, 15, 18, 20, 25, 30, 35, 40, 45, 50, 60];
    /// <summary>
    /// Must ascend: the stored mark blocks equal and lower ones, so 80 ahead of 50 would suppress
    /// 50.
    /// </summary>
    private static ReadOnlySpan<int> PlayValueCents => [50, 60, 80];
    /// <summary>
    /// Must ascend, since ReportPlayMinutes stops at the first mark not yet reached and
    /// CountPlayMinutes ends at the last entry.
    /// </summary>
    private static ReadOnlySpan<int> PlayMinutes =>
        [1, 2, 3, 5, 10, 30, 60, 70, 80, 90, 100, 120, 180, 220, 250, 280, 300, 320, 360, 400, 420, 450, 500];

    /// <summary>Reports a day mark on its very UTC day after the registration, or never.</summary>
    public void SendRetentionEvents()
    {
        // Cuts the timestamp to whole UTC days, so a player who registers at 23:59 is on day 1 two
        // minutes later.
        var registerDay = TimeSpan.FromSeconds(Users.GetRegisterTimestamp()).Days;
        var day = (int)Registry.TimeController.GetUTCTotalPassedDaysUntilNow() - registerDay;
        if (!RetentionDays.Contains(day) || Users.GetLastRetentionSendDay() >= day)
            return;
        Users.SetLastRetentionSendDay(day);
        var name = $"retention{day}";
        SendDeferredFirebaseEvent(name);
        SendFacebookCustomEvent(name);
        SendAppsFlyerCustomEvent(name);
        if (day == 1)
            Facebook.LogDay1RetentionEvent();
    }

    /// <summary>
    /// No mark is stored here: the count must equal a listed value at the time of the call. Call it
    /// once after each increase, as a second call at 3 sends total_play_3 again.
    /// </summary>
    public void SendTotalLevelPlayCountEvent()
    {
        var count = Users.GetTotalLevelPlayCount();
        if (!PlayCounts.Contains(count))
            return;
        SendToAllSinks($"total_play_{count}");
        if (count == 1)
            Facebook.LogTotalPlay1Event();
        else if (count == 3)
            Facebook.LogTotalPlay3Event();
        else if (count == 10)
            Facebook.LogTotalPlay10Event();
    }

    public void SendTotalLevelSuccessCountEvent()
    {
        var count = Users.GetTotalLevelSuccessCount();
        if (SuccessCounts.Contains(count))
            SendToAllSinks($"total_success_{count}");
    }

    public void SendTotalLifeTimeValueEvent()
    {
        // The lower mark goes first, because storing 3 would block 1. A total of 3.5 with 0 stored
        // sends both.
        Report(1, "one_dollar", Facebook.LogLifeTimeValueOneDollarEvent);
        Report(3, "three_dollar", Facebook.LogLifeTimeValueThreeDollarEvent);

        void Report(int dollars, string name, Action logToFacebook)
        {
            if (Users.GetTotalLifeTimeValue() < dollars || Users.GetLastLifeTimeValueSendPrice() >= dollars)
                return;
            Users.SetLastLifeTimeValueSendPrice(dollars);
            SendFirebaseCustomEvent(name);
            logToFacebook();
        }
    }

    /// <summary>Reports what a player of two hours or more has brought in.</summary>
    public void SendPlayValueEvent()
    {
        if (Users.GetLastPlayTimeSendMinutes() < PlayValueMinutes || Users.GetIsPlayValueEventSent())
            return;
        foreach (var cents in PlayValueCents)
        {
            // A total of 0.65 with 0 stored sends 50 and 60 and skips 80, which a later call can
            // still send.
            if (Users.GetTotalLifeTimeValue() < cents / 100f || Users.GetLastPlayValueSendPrice() >= cents)
                continue;
            Users.SetLastPlayValueSendPrice(cents);
            SendToAllSinks($"play_{PlayValueMinutes}_value_{cents}");
        }
    }

    private void StartPlayTimeRoutines()
    {
        StartRoutine(CountPlayMinutes());
        StartRoutine(SendEveryMinute());
    }

    private IEnumerator<Wait> CountPlayMinutes()
    {
        yield return FirebaseReady;
        yield return Wait.Seconds((float)(Stage.Time.Now % 1));
        var seconds = Users.GetTotalPlayTime();
        do
        {
            yield return Wait.Seconds(1);
            ReportPlayMinutes(++seconds);
        } while (Users.GetLastPlayTimeSendMinutes() < PlayMinutes[^1]);
    }

    private void ReportPlayMinutes(int playedSeconds)
    {
        foreach (var minutes in PlayMinutes)
        {
            if (playedSeconds < minutes * SecondsPerMinute)
                return;
            if (minutes <= Users.GetLastPlayTimeSendMinutes())
                continue;
            // Stored before SendPlayValueEvent runs, which checks this same value against 120. At
            // 130 seconds with 0 stored, the loop sends 1 and 2 and stops at 3.
            Users.SetLastPlayTimeSendMinutes(minutes);
            SendToAllSinks($"play_{minutes}_minutes");
            if (minutes == PlayValueMinutes)
                SendPlayValueEvent();
        }
    }

    private IEnumerator<Wait> SendEveryMinute()
    {
        yield return FirebaseReady;
        while (true)
        {
            yield return Wait.Seconds(SecondsPerMinute);
            SendFirebaseCustomEvent("play_60_seconds");
        }
    }
}
