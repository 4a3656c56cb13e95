namespace Valmora.Assets.References;

/// <summary>An atlas's resource path is "Atlases/", its name, a slash and the name again.</summary>
internal static class AtlasNames
{
    public const string Prefix = "Atlases/";

    public static string? FromPath(string path)
    {
        if (!path.StartsWith(Prefix, System.StringComparison.Ordinal))
            return null;
        var parts = path[Prefix.Length..].Split('/');
        return parts.Length == 2 && parts[0] == parts[1] && parts[0].Length > 0 ? parts[0] : null;
    }
}
