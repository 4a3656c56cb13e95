namespace Valmora.AudioRender;

internal static class Effects
{
    public static void RenderAll(string sources, string output, ScoreRenderer renderer, Func<string, bool> wanted)
    {
    }
}
