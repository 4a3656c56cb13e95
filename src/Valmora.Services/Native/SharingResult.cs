namespace Orvo;

/// <summary>How a share or a gallery save ended.</summary>
public enum SharingResult
{
    None = 0,
    Ok = 1,
    Cancelled = 2,
    Failed = 3,
    NotSupported = 100,
    EmptyRequest = 101,
    Unauthorized = 102,
    PermissionDenied = 103,
}
