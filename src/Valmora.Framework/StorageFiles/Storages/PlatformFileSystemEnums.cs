namespace Orvo.IO.Storages.PlatformFileSystem;

public enum FileSystemStorageScope
{
    /// <summary>The path is used as given.</summary>
    None = 0,
    Internal = 1,
    External = 2,
    Native = 3,
}

public enum BackupMode
{
    Disabled = 0,
    KeepPreviousCopy = 1,
}

// A file without a stated format is JSON: the two names are one value on purpose.
#pragma warning disable CA1069
public enum FileFormat
{
    Default = 0,
    JSON = 0,
    BSON = 1,
}
#pragma warning restore CA1069

public enum FileReplicaType
{
    Current = 0,
    Backup = 1,
    Temp = 2,
}
