using Newtonsoft.Json;

namespace Orvo.Serializers;

/// <summary>The settings and the package serializer shared by the JSON text and BSON forms.</summary>
public abstract class JsonSerializerBase
{
    public JsonSerializerSettings? SerializerSettings;

    protected JsonSerializerBase(JsonSerializerSettings? settings = null) => SerializerSettings = settings;

    /// <summary>A package serializer over the given settings, else the kept ones, always able to write colours.</summary>
    public virtual JsonSerializer CreateDefaultSerializer(JsonSerializerSettings? settings = null)
    {
        var chosen = settings ?? SerializerSettings ?? new JsonSerializerSettings();
        if (!chosen.Converters.Contains(ColorJsonConverter.Shared) && !HasColorConverter(chosen))
            chosen.Converters.Add(ColorJsonConverter.Shared);
        return JsonSerializer.Create(chosen);
    }

    private static bool HasColorConverter(JsonSerializerSettings settings)
    {
        foreach (var converter in settings.Converters)
        {
            if (converter is ColorJsonConverter)
                return true;
        }
        return false;
    }
}
