using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Backblast.Platform;

/// <summary>The calls to the C library that .NET has no counterpart for: a file's type, and syncing a folder.</summary>
[SupportedOSPlatform("linux")]
internal static partial class LinuxFiles
{
    // Linux's values of AT_FDCWD, STATX_TYPE | STATX_SIZE, S_IFMT, ENOENT, ENOTDIR, ELOOP and EIO.
    private const int CurrentFolder = -100;
    private const uint TypeAndSize = 0x1 | 0x200;
    private const int TypeBits = 0xF000;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int TooManyLinks = 40;
    private const int InputOutputError = 5;

    /// <summary>
    /// Looks at a name, following links. False when it cannot tell, as on a kernel without the call, or where a folder
    /// on the way may not be looked into.
    /// </summary>
    public static bool TryLook(string path, out DiskEntryKind kind, out long length)
    {
        (kind, length) = (DiskEntryKind.Missing, 0);
        FileStatus status;
        try
        {
            if (Status(CurrentFolder, path, 0, TypeAndSize, out status) != 0)
            {
                return Marshal.GetLastPInvokeError() is NoSuchEntry or NotAFolder or TooManyLinks;
            }
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }

        (kind, length) = (KindOf(status.Mode), (long)status.Size);
        return true;
    }

    /// <summary>
    /// Writes a folder's list of names to the disk, so that a rename in it survives a power cut. Only a failing disk
    /// counts as a failure: some file systems cannot sync a folder at all.
    /// </summary>
    /// <exception cref="IOException">The disk failed.</exception>
    public static void SyncFolder(string folder)
    {
        int handle = Open(folder, 0);
        if (handle < 0)
        {
            return;
        }

        int result = Sync(handle);
        int error = Marshal.GetLastPInvokeError();
        _ = Close(handle);
        if (result != 0 && error == InputOutputError)
        {
            throw new IOException($"The disk failed while {folder} was synced.");
        }
    }

    private static DiskEntryKind KindOf(int mode) => (mode & TypeBits) switch
    {
        0x8000 => DiskEntryKind.File,
        0x4000 => DiskEntryKind.Folder,
        0x1000 => DiskEntryKind.Pipe,
        0xC000 => DiskEntryKind.Socket,
        0 => DiskEntryKind.Missing,
        _ => DiskEntryKind.Device,
    };

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int folder, string path, int flags, uint mask, out FileStatus status);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);

    /// <summary>The kernel's extended file status, laid out alike on every processor.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct FileStatus
    {
        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(40)]
        public ulong Size;
    }
}
