using System.Runtime.InteropServices;

namespace Backblast.Desktop;

/// <summary>Tunes the C heap for software OpenGL, which allocates and frees megabytes in every frame.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Stops glibc from handing that memory back to the system each time, which slows frames by half.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThreshold, 256 * Megabyte);
            setOption(MapThreshold, 32 * Megabyte);
        }
    }

    /// <summary>
    /// Hands back the pages that are free now, such as those of a scene's buffers that the driver has let go. The
    /// heap kept for the frames grows again at once, and only to the size that they need.
    /// </summary>
    public static unsafe void GiveBackFreePages()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var address))
        {
            var trim = (delegate* unmanaged<nuint, int>)address;
            trim(0);
        }
    }
}
