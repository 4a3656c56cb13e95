using System;
using System.Collections;

namespace Orvo.Cms.Api.Web;

/// <summary>A version request of the web back end, whose protocol is not built; every member fails.</summary>
public sealed class ServicesDataVersionRequest : ApiRequest, IServicesDataVersionRequest
{
    public int ServicesDataVersion => throw new NotImplementedException();

    public override IEnumerator? Send() => throw new NotImplementedException();
}
