using System.Collections;

namespace Orvo.Cms.Api.Test;

/// <summary>Does nothing: the version stays 0 and the result undefined.</summary>
public sealed class ServicesDataVersionRequest : ApiRequest, IServicesDataVersionRequest
{
    public int ServicesDataVersion => 0;

    public override IEnumerator? Send() => null;
}
