using System.Text.Json;

namespace FenwaDrift.StandIns;

/// <summary>The two servers that a run talks to. Also the shape of the optional file that chooses others.</summary>
internal sealed class ServerChoice
{
    public const string FileName = "server.json";

    public ServerAccess gameServer = new();
    public ServerAccess purchaseServer = new();

    /// <summary>The installation's own keys under whatever the file gives. A faulty file is reported and ignored whole.</summary>
    public static ServerChoice Load(Runtime runtime, InstallationKeys keys)
    {
        var path = Path.Combine(runtime.DataFolder, FileName);
        try
        {
            if (File.Exists(path))
                return RecordJson.Read<ServerChoice>(WholeFile.ReadText(path, Array.MaxLength)).Over(keys);
        }
        // Its line names the file and says that it is not read.
        catch (UnusableFileException exception)
        {
            runtime.Post(() => runtime.Log.Error(exception.Message));
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            var reason = FileNames.WithoutFolder(exception.Message, runtime.DataFolder);
            runtime.Post(() => runtime.Log.Error($"Ignoring {FileName}: {reason}"));
        }
        return new ServerChoice().Over(keys);
    }

    private ServerChoice Over(InstallationKeys keys) =>
        new()
        {
            gameServer = keys.gameServer.OverriddenBy(gameServer),
            purchaseServer = keys.purchaseServer.OverriddenBy(purchaseServer),
        };
}
