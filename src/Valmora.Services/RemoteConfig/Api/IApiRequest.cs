using System.Collections;

namespace Orvo.Cms.Api;

/// <summary>One request to the configuration server: sent as a routine, then read for its result.</summary>
public interface IApiRequest
{
    bool Success { get; }

    ApiResultCode ResultCode { get; }

    /// <summary>The routine that performs the request, or none when it finished at once.</summary>
    IEnumerator? Send();
}
