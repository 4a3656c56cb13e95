using System;
using System.Collections;
using Orvo.Json;

namespace Orvo.Cms.Api.Web;

/// <summary>A request of the web back end, whose protocol is not built; every member fails.</summary>
public sealed class ServicesDataRequest : ApiRequest, IServicesDataRequest
{
    public int ServicesDataVersion => throw new NotImplementedException();

    public void AddServiceVersion(string serviceId, int version) => throw new NotImplementedException();

    public JsonObject? GetServicesData() => throw new NotImplementedException();

    public override IEnumerator? Send() => throw new NotImplementedException();
}
