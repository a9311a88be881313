namespace Backblast.Platform;

/// <summary>What a name on disk stands for, once links are followed.</summary>
internal enum DiskEntryKind
{
    Missing,
    File,
    Folder,
    Pipe,
    Device,
    Socket,
}
