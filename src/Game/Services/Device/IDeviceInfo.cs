namespace FenwaDrift.Game.Services;

/// <summary>What the device says about itself.</summary>
public interface IDeviceInfo
{
    string Name { get; }
    string Model { get; }
    string OperatingSystem { get; }

    /// <summary>The English name of the system's language, such as "Turkish".</summary>
    string Language { get; }
    float DotsPerInch { get; }
    long FreeStorageMegabytes { get; }

    /// <summary>Asks for the advertising identifier; false when the request cannot even be started.</summary>
    /// <param name="onAnswer">Called on a later frame with the identifier and an error text, one of them empty.</param>
    bool RequestAdvertisingIdentifier(Action<string, string> onAnswer);
}
