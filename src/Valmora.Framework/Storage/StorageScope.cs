namespace Orvo.IO;

/// <summary>One of the three replicas a storage name has on disk.</summary>
public enum StorageScope
{
    Active = 0,
    Backup = 1,
    Temp = 2,
}
