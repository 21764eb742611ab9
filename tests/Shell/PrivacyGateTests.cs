/*
 * Checks which privacy questions are asked while the game starts, and that their answers are
 * understood. Most tests set up the local services, start a game through StartAndReadLog and look
 * for messages in the saved support log, so the wording of those messages is part of what is
 * tested. The last test plays the part of the native dialog and sends answers back by message.
 */
using FenwaDrift.StandIns;

namespace FenwaDrift.Tests.Shell;

public sealed class PrivacyGateTests
{
    /// <summary>
    /// 300 ms is the first reply that is too slow. A reply time of 0 and no reply at all also count
    /// as no quick connection.
    /// </summary>
    [Theory]
    [InlineData(45, true)]
    [InlineData(299, true)]
    [InlineData(300, false)]
    [InlineData(0, false)]
    [InlineData(null, false)]
    public void ConsentIsOnlyAskedOverAQuickConnection(int? pingMilliseconds, bool isAsked)
    {
        var log = StartAndReadLog(() => Service<LocalPing>().ReplyMilliseconds = pingMilliseconds);

        Assert.Equal(isAsked, log.Contains("UMP Request Started!"));
    }

    [Theory]
    [InlineData(UMPStatus.Authorized)]
    [InlineData(UMPStatus.ConsentInfoError)]
    [InlineData(UMPStatus.ConsentFormError)]
    [InlineData(UMPStatus.Unauthorized)]
    [InlineData(UMPStatus.AdsInitializeError)]
    public void TheStartGoesOnHoweverConsentEnds(UMPStatus outcome)
    {
        // Each outcome other than Authorized comes from spoiling one step, with the rest left in
        // order.
        var log = StartAndReadLog(() =>
        {
            var consent = Service<LocalConsent>();
            consent.InformationError = outcome == UMPStatus.ConsentInfoError ? "no answer" : null;
            consent.FormError = outcome == UMPStatus.ConsentFormError ? "no form" : null;
            consent.CanRequestAds = outcome != UMPStatus.Unauthorized;
            consent.FailsToStartAds = outcome == UMPStatus.AdsInitializeError;
        });

        // The line break closes the name, so a longer outcome that merely starts the same way
        // would not match.
        Assert.Contains($"UMP Response Received -> {outcome}\n", log);
    }

    /// <summary>
    /// A status that is already Denied still leads to consent; it is skipped when the prompt itself
    /// is shown and comes back as Denied or NotAvailable. The prompt's answer matters in the rows
    /// with no identifier and an undetermined status.
    /// </summary>
    [Theory]
    [InlineData("00000000-0000-0000-0000-000000000000", ATTStatus.NotAvailable, "", "normal flow without IDFA!", true)]
    [InlineData("1234", ATTStatus.NotDetermined, "", "normal flow with IDFA!", true)]
    [InlineData(null, ATTStatus.Denied, "", "with ATT status -> Denied", true)]
    [InlineData(null, ATTStatus.NotDetermined, "3", "ATT Response Received -> Authorized", true)]
    [InlineData(null, ATTStatus.NotDetermined, "2", "ATT Response Received -> Denied", false)]
    [InlineData(null, ATTStatus.NotDetermined, "?", "ATT Response Received -> NotAvailable", false)]
    public void OnlyRefusingTheTrackingPromptSkipsConsent(
        string? identifier,
        ATTStatus status,
        string answer,
        string reported,
        bool isConsentAsked
    )
    {
        var log = StartAndReadLog(() =>
        {
            Service<LocalDeviceInfo>().AdvertisingIdentifier = identifier;
            Service<LocalTrackingPermission>().Status = (int)status;
            Service<LocalTrackingPermission>().Answer = answer;
        });

        Assert.Contains(reported, log);
        Assert.Equal(isConsentAsked, log.Contains("UMP Request Started!"));
    }

    [Fact]
    public void TheNoticeDialogNamesATargetThatUnderstandsItsAnswers()
    {
        using var game = TestGame.Start();
        var answers = new List<GDPRStatus>();
        Registry.GDPRController.OnGDPRRespondReceived += answers.Add;

        Registry.GDPRController.PlatformGDPR.ShowGDPR();
        // The last plugin call carries the names of the receiver and its method as arguments 7 and
        // 8. Sending to exactly those proves that they lead to a live handler; "abc", which is no
        // number, must arrive as InternalError.
        var arguments = Service<LocalPlugins>().Calls[^1].Arguments;
        foreach (var answer in (string[])["3", "-2", "abc"])
            PluginMessages.Send((string)arguments[7]!, (string)arguments[8]!, answer);

        Assert.Equal([GDPRStatus.Authorized, GDPRStatus.Dismissed, GDPRStatus.InternalError], answers);
    }

    /// <summary>
    /// The arrangement runs in the device's Prepare step, because the questions are asked during
    /// the start and later settings would miss them. SaveLog has to come before the read, which
    /// takes the log from its file.
    /// </summary>
    private static string StartAndReadLog(Action arrange)
    {
        using var game = TestGame.Start(device: new TestDevice { Prepare = _ => arrange() });
        Registry.SupportLogController.SaveLog();
        return File.ReadAllText(Registry.SupportLogController.GetProgressDataPath());
    }
}
