using System.Collections;
using Valmora.Engine;

namespace Orvo.Cms.Api.Legacy;

/// <summary>Reads only the package list and sums its versions (an element without one counts 0); no file is downloaded.</summary>
public sealed class ServicesDataVersionRequest : PackageListRequest, IServicesDataVersionRequest
{
    private int _servicesDataVersion;

    public ServicesDataVersionRequest(string containerUrl)
        : base(containerUrl)
    {
    }

    public int ServicesDataVersion => _servicesDataVersion;

    public override IEnumerator Send()
    {
        yield return FetchPackages(static message => Log.Error(message));
        if (Packages is not { } packages)
        {
            yield break;
        }

        _servicesDataVersion = 0;
        foreach (var element in packages)
        {
            _servicesDataVersion += element?.OptInt32("rv", 0) ?? 0;
        }

        ResultCode = ApiResultCode.Ok;
    }
}
