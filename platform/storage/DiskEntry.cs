namespace Backblast.Platform;

/// <summary>
/// What stands under a name on disk, found without opening it: opening a pipe waits for a writer, and a device can be
/// read for ever.
/// </summary>
/// <param name="LinkTarget">Where the name links to, if it is a link.</param>
internal readonly record struct DiskEntry(DiskEntryKind Kind, long Length, string? LinkTarget)
{
    /// <summary>Nothing at all, not even a link, is under the name.</summary>
    public bool IsFree => Kind == DiskEntryKind.Missing && LinkTarget is null;

    /// <summary>Says what it is where a file was wanted, such as "is a folder, not a file".</summary>
    public string Fault
    {
        get
        {
            string what = Kind switch
            {
                DiskEntryKind.Missing => "does not exist",
                DiskEntryKind.File => "is a file",
                DiskEntryKind.Folder => "is a folder, not a file",
                DiskEntryKind.Pipe => "is a pipe, not a file",
                DiskEntryKind.Device => "is a device, not a file",
                _ => "is a socket, not a file",
            };
            return LinkTarget is null ? what : $"links to {LinkTarget}, which {what}";
        }
    }

    public static DiskEntry Look(string path)
    {
        string? linkTarget = new FileInfo(path).LinkTarget;
        if (!OperatingSystem.IsLinux() || !LinuxFiles.TryLook(path, out DiskEntryKind kind, out long length))
        {
            (kind, length) = LookPortably(path);
        }

        return new(kind, length, linkTarget);
    }

    /// <summary>Tells folders from files only, which is all there is where pipes and devices have no names.</summary>
    private static (DiskEntryKind, long) LookPortably(string path)
    {
        if (Directory.Exists(path))
        {
            return (DiskEntryKind.Folder, 0);
        }

        var file = new FileInfo(path);
        if (file.LinkTarget is not null)
        {
            file = file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? file;
        }

        return file.Exists ? (DiskEntryKind.File, file.Length) : (DiskEntryKind.Missing, 0);
    }
}
