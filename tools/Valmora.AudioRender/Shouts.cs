namespace Valmora.AudioRender;

internal static class Shouts
{
    public static void RenderAll(string source, string output, Func<string, bool> wanted)
    {
    }
}
