using System;
using System.Collections;
using System.Collections.Generic;
using Orvo.Json;
using Valmora.Engine;

namespace Orvo.Cms.Api.Test;

/// <summary>
/// Answers at once from the resource {"v": total version, "data": {id: {..., "@v": version}}}. Every service in
/// "data" is handed over on every send, whatever versions were recorded.
/// </summary>
public sealed class ServicesDataRequest : ApiRequest, IServicesDataRequest
{
    public const string AnswerAssetName = "orvo-cms-remote";

    private readonly Dictionary<string, int> _svcVer = new(StringComparer.Ordinal);
    private JsonObject? _servicesData;
    private int _servicesDataVersion;

    public int ServicesDataVersion => _servicesDataVersion;

    public void AddServiceVersion(string serviceId, int version) => _svcVer.Add(serviceId, version);

    public JsonObject? GetServicesData() => _servicesData;

    /// <exception cref="InvalidCastException">The answer lacks its "v" or "data" member.</exception>
    public override IEnumerator? Send()
    {
        if (Resources.Load<TextAsset>(AnswerAssetName) is not { } asset)
        {
            Log.Error($"Failed to load resource {AnswerAssetName}.json");
            ResultCode = ApiResultCode.FailedToLoad;
            return null;
        }

        if (!JsonNode.TryParseJsonString(asset.Text, out var root))
        {
            Log.Error($"Failed to parse {AnswerAssetName}.json");
            ResultCode = ApiResultCode.FailedToParse;
            return null;
        }

        var answer = root ?? throw new InvalidCastException($"{AnswerAssetName}.json holds no object.");
        _servicesDataVersion = answer.GetInt32("v");
        _servicesData = answer.GetObject("data");
        ResultCode = ApiResultCode.Ok;
        return null;
    }
}
