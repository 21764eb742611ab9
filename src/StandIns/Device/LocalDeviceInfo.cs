using System.Runtime.InteropServices;

namespace FenwaDrift.StandIns;

/// <summary>Describes this computer as far as the game needs, and tells nothing that identifies its owner.</summary>
public sealed class LocalDeviceInfo(Runtime runtime) : IDeviceInfo
{
    private const long Megabyte = 1024 * 1024;

    public string Name => "Desktop";
    public string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public string Language { get; set; } = "English";

    /// <summary>As if the canvas were the screen of a phone, 360 density-independent pixels wide.</summary>
    public float DotsPerInch => 480 * runtime.Display.PixelsPerUnit;

    /// <summary>Stands for the disk's real free space when set.</summary>
    public long? PretendedFreeMegabytes { get; set; }
    public long FreeStorageMegabytes =>
        PretendedFreeMegabytes ?? new DriveInfo(runtime.DataFolder).AvailableFreeSpace / Megabyte;

    /// <summary>A computer has none.</summary>
    public string? AdvertisingIdentifier { get; set; }

    public bool RequestAdvertisingIdentifier(Action<string, string> onAnswer)
    {
        if (AdvertisingIdentifier is not { } identifier)
            return false;
        runtime.Post(() => onAnswer(identifier, ""));
        return true;
    }
}
