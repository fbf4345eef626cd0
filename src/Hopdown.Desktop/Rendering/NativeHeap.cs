using System.Runtime.InteropServices;

namespace Hopdown.Desktop.Rendering;

internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// A software renderer takes and frees tens of megabytes for each frame. By default glibc hands them back to the
    /// kernel each time, and faulting them in again costs more than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return;
        _ = SetOption(TrimThreshold, 64 << 20);
        _ = SetOption(MapThreshold, 16 << 20);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
