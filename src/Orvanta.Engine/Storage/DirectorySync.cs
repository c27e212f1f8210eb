using System.Runtime.InteropServices;
using System.Text;

namespace Orvanta.Engine;

/// <summary>Flushes a folder's entries to disk, so a rename survives a power cut; .NET opens no handle on a folder.</summary>
internal static class DirectorySync
{
    private const int ReadOnly = 0;
    private const int Directory = 0x10000;

    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            // NTFS journals the rename itself.
            return;
        }

        byte[] path = Encoding.UTF8.GetBytes(folder + "\0");
        int descriptor = Open(path, ReadOnly | (OperatingSystem.IsLinux() ? Directory : 0));
        if (descriptor < 0)
        {
            return;
        }

        _ = Fsync(descriptor);
        _ = Close(descriptor);
    }

    // The path goes as NUL-terminated UTF-8 bytes, so no string marshalling (and no unsafe code) is needed.
    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open(byte[] path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Fsync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
