namespace Orvo.Cms;

/// <summary>How the last run of the updater ended.</summary>
public enum OrvoCmsUpdaterResult
{
    Undefined = 0,
    Ok = 1,
    Aborted = 2,
    FailedWithException = 3,
    FailedToRequestServicesData = 4,
    ServicesDataIsNull = 5,
}
