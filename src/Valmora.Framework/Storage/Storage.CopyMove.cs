namespace Orvo.IO;

public static partial class Storage
{
    /// <summary>
    /// Copies a name's active replica, then its backup; a destination backup that the source lacks is deleted, so
    /// the copy never keeps a stale backup. The file system's errors reach the caller.
    /// </summary>
    public static void Copy(string source, string destination, bool overwrite)
    {
        Copy(source, StorageScope.Active, destination, StorageScope.Active, overwrite);
        if (FileExists(source, StorageScope.Backup))
        {
            Copy(source, StorageScope.Backup, destination, StorageScope.Backup, true);
        }
        else
        {
            Delete(destination, StorageScope.Backup);
        }
    }

    public static void Copy(string source, StorageScope sourceScope, string destination, StorageScope destinationScope, bool overwrite) =>
        FileSystem.Copy(GetFilePath(source, sourceScope), GetFilePath(destination, destinationScope), overwrite);

    /// <summary>Moves a name's active replica and its backup; the file system's errors reach the caller.</summary>
    public static void Move(string source, string destination)
    {
        FileSystem.Move(GetFilePath(source, StorageScope.Active), GetFilePath(destination, StorageScope.Active));
        Delete(destination, StorageScope.Backup);
        if (FileExists(source, StorageScope.Backup))
        {
            FileSystem.Move(GetFilePath(source, StorageScope.Backup), GetFilePath(destination, StorageScope.Backup));
        }
    }

    /// <summary>False when the source is missing, or the destination exists and may not be replaced.</summary>
    public static bool Move(string source, StorageScope sourceScope, string destination, StorageScope destinationScope, bool overwrite)
    {
        var from = GetFilePath(source, sourceScope);
        var to = GetFilePath(destination, destinationScope);
        if (!FileSystem.Exists(from))
        {
            return false;
        }

        if (FileSystem.Exists(to))
        {
            if (!overwrite)
            {
                return false;
            }

            FileSystem.Delete(to);
        }

        FileSystem.Move(from, to);
        return true;
    }
}
