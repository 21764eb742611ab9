using System.Diagnostics;
using System.Runtime.InteropServices;

namespace FenwaDrift.Desktop;

/// <summary>The machine's clocks.</summary>
internal sealed partial class SystemClock : IClock
{
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;

    private readonly double _start = Uptime();

    public DateTime UtcNow => DateTime.UtcNow;
    public TimeZoneInfo Zone => TimeZoneInfo.Local;
    public double SecondsSinceStart => Uptime() - _start;

    // The stopwatch stands still while a Linux machine or a Mac sleeps, and lives must refill meanwhile.
    private static double Uptime() =>
        !OperatingSystem.IsWindows()
        && GetTime(OperatingSystem.IsMacOS() ? MacMonotonic : LinuxBootTime, out var time) == 0
            ? time.Seconds + time.Nanoseconds / 1e9
            : (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out Time time);

    private readonly record struct Time(nint Seconds, nint Nanoseconds);
}
