namespace Orvo.Cms.Api;

/// <summary>How a request to the configuration server ended.</summary>
public enum ApiResultCode
{
    Undefined = 0,
    Ok = 1,
    BadRequest = 2,
    UnexpectedResponse = 3,
    FailedToLoad = 4,
    FailedToParse = 5,
    UnknownError = 6,
}
