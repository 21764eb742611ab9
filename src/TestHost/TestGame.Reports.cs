using FenwaDrift.StandIns;

namespace FenwaDrift.TestHost;

public sealed partial class TestGame
{
    /// <summary>What a sink has been sent on this device, oldest first, each as "name key=value key=value".</summary>
    public List<string> Reports(string sink = LocalAnalytics.Sink, string startingWith = "") =>
        [
            .. Runtime
                .Services.Get<EventJournal>()
                .ReadAll()
                .Where(entry => entry.Sink == sink)
                .Select(entry =>
                    entry.Name + string.Concat(entry.Values?.Select(each => $" {each.Key}={each.Value}") ?? [])
                )
                .Where(report => report.StartsWith(startingWith, StringComparison.Ordinal)),
        ];

    public void ForgetReports() => File.Delete(Runtime.Services.Get<EventJournal>().FilePath);

    /// <summary>Runs until the remote configuration has been fetched and every analytics sink is listening.</summary>
    public TestGame WaitForSinks()
    {
        WaitUntil(() =>
            Registry.ConfigController.IsRemoteFetchedSuccessfully && Registry.AppsFlyerController.IsInitialized
        );
        return this;
    }
}
