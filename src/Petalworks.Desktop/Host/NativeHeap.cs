using System.Runtime.InteropServices;

namespace Petalworks.Desktop.Host;

/// <summary>The C library's allocator, which keeps freed memory for reuse unless asked to give it back.</summary>
internal static partial class NativeHeap
{
    /// <summary>Returns the C heap's free pages to the system; start-up frees much (font rasters, upload buffers) that would otherwise stay resident.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = MallocTrim(0);
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
