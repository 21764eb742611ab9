using System.Runtime.InteropServices;

namespace FenwaDrift.StandIns;

/// <summary>Describes the computer that the game runs on.</summary>
public sealed class LocalDeviceInfo : IDeviceInfo
{
    public string Name => Environment.MachineName;
    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";
    public string OperatingSystem => RuntimeInformation.OSDescription;

    // The game has no other language, and the process runs without the system's locale data.
    public string Language => "English";
}
