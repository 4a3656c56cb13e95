using System.Collections.Generic;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Valmora.Engine;

/// <summary>Source-generated JSON for the preferences file, so no reflection runs when it is read or written.</summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(string))]
internal sealed partial class PreferencesJson : JsonSerializerContext
{
}
