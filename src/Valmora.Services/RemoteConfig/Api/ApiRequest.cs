using System.Collections;

namespace Orvo.Cms.Api;

/// <summary>Base of every request; the request sets its own result code.</summary>
public abstract class ApiRequest : IApiRequest
{
    public bool Success => ResultCode == ApiResultCode.Ok;

    public ApiResultCode ResultCode { get; protected set; }

    public abstract IEnumerator? Send();
}
