namespace Valmora.Engine;

public enum LoadMode
{
    /// <summary>Unloads every loaded scene except the objects kept across loads.</summary>
    Single,

    /// <summary>Adds the scene beside those already loaded.</summary>
    Additive,
}
