/// <summary>The language codes the game knows by name.</summary>
public static class Language
{
    public const string Russian = "ru";
    public const string English = "en";
}
