namespace FenwaDrift.Game.Services;

/// <summary>What the platform tells about the device.</summary>
public interface IDeviceInfo
{
    string Name { get; }
    string Model { get; }
    string OperatingSystem { get; }

    /// <summary>The system language's English name, such as "German", or "Unknown".</summary>
    string Language { get; }
}
