using System.Runtime.InteropServices;

namespace FenwaDrift.Desktop;

/// <summary>Tunes the C library's heap on Linux for software OpenGL.</summary>
/// <remarks>
/// That driver takes and frees a few megabytes in every frame. By default the heap hands them back to the system each
/// time, and getting them again costs several times what drawing the frame does.
/// </remarks>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    public static unsafe void KeepFreedMemory()
    {
        // Only glibc has the call.
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var call)
        )
            return;
        var setOption = (delegate* unmanaged<int, int, int>)call;
        setOption(TrimThreshold, 16 << 20);
        setOption(MapThreshold, 1 << 20);
        setOption(MostArenas, 2);
    }
}
