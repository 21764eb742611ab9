using System.Runtime.InteropServices;

namespace FenwaDrift.Engine;

/// <summary>
/// Tells a pipe, a socket or a device from a plain file or a folder before it is opened, for a pipe holds the open until
/// something writes to it. Only Linux is asked; elsewhere every path passes, and reading is still bounded.
/// </summary>
public static class SpecialFiles
{
    private const int CurrentFolder = -100;
    private const uint KindOnly = 1;
    private const int StatusSize = 256;
    private const int ModeAt = 28;
    private const int KindBits = 0xF000;
    private const int Plain = 0x8000;
    private const int Folder = 0x4000;

    /// <summary>Whether the path, its links followed, names something that is neither a plain file nor a folder.</summary>
    /// <remarks>A path that cannot be asked about is taken as no special file, and opening it says what is wrong.</remarks>
    public static bool IsSpecial(string path)
    {
        if (!OperatingSystem.IsLinux())
            return false;
        var status = new byte[StatusSize];
        try
        {
            if (Status(CurrentFolder, path, 0, KindOnly, status) != 0)
                return false;
        }
        // A C library older than the call.
        catch (EntryPointNotFoundException)
        {
            return false;
        }
        return (BitConverter.ToUInt16(status, ModeAt) & KindBits) is not (Plain or Folder);
    }

    [DllImport("libc", EntryPoint = "statx", CharSet = CharSet.Ansi, BestFitMapping = false)]
    private static extern int Status(int folder, string path, int flags, uint mask, [Out] byte[] status);
}
