using System;
using System.Text.RegularExpressions;
using Orvo.Application;
using Orvo.Json;
using Valmora.Engine;

namespace Calvex.AsyncDateTime.Web;

/// <summary>
/// The time services' addresses and the time-zone service's key, settings of the build (settings.json beside the
/// executable), all empty by default; also the shared reading of the services' answers.
/// </summary>
public static partial class WebTimeAddress
{
    public const string TimeZoneEndpointSetting = "webtime.timezone.endpoint";
    public const string TimeZoneKeySetting = "webtime.timezone.key";
    public const string UtcNowEndpointSetting = "webtime.utcnow.endpoint";
    public const string UnixTimeEndpointSetting = "webtime.unixtime.endpoint";

    private static AppProfileSettings? _settings;

    /// <summary>The build's settings, read once; tests may put others in their place.</summary>
    public static AppProfileSettings Settings
    {
        get => _settings ??= AppProfileSettings.Load();
        set => _settings = value;
    }

    /// <summary>The build's key for the time-zone service, to hand to <see cref="TimeZoneWebInformer"/>.</summary>
    public static string TimeZoneKey => Settings.GetString(TimeZoneKeySetting).Trim();

    public static string Get(string setting) => Settings.GetString(setting).Trim().TrimEnd('/');

    /// <summary>The address with the value of every api_key hidden, for logs.</summary>
    public static string Mask(string url) => KeyPattern().Replace(url, "$1***");

    /// <summary>The answer as a JSON object, or none after the parse warning.</summary>
    public static JsonObject? ParseObject(string url, string? responseText)
    {
        if (JsonNode.TryParseJsonString(responseText, out var node) && node?.AsObject is { } answer)
            return answer;
        Log.Warning($"json parse error : url = {Mask(url)}, responseText = {responseText}");
        return null;
    }

    public static long ReadInteger(JsonObject answer, string field) =>
        answer.OptNode(field) is JsonValue { ValueTypeCode: JsonTypeCode.Int32 or JsonTypeCode.Int64 or JsonTypeCode.UInt32 } value
            ? value.ToInt64()
            : throw new FormatException($"the field \"{field}\" is missing or not an integer");

    public static string ReadText(JsonObject answer, string field) =>
        answer.OptNode(field) is JsonValue { ValueTypeCode: JsonTypeCode.String } value
            ? value.ToString()!
            : throw new FormatException($"the field \"{field}\" is missing or not a text");

    [GeneratedRegex("(api_key=)[^&#]*", RegexOptions.IgnoreCase)]
    private static partial Regex KeyPattern();
}
