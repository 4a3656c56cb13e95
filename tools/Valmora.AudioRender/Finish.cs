/*
 * Scales the start and end of each channel in place along half a cosine; each fade is cut to the
 * clip's length, and where the two overlap their gains multiply.
 */
namespace Valmora.AudioRender;

internal static class Finish
{
    /// <summary>Raised-cosine fades, so that a clip starts and ends on silence with no click.</summary>
    public static void Shape(Sound sound, double fadeIn, double fadeOut)
    {
        var n = sound.Length;
        var inLength = Math.Min(n, (int)(fadeIn * Sound.Rate));
        var outLength = Math.Min(n, (int)(fadeOut * Sound.Rate));
        foreach (var channel in sound.Channels)
        {
            for (var i = 0; i < inLength; i++)
            {
                channel[i] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / inLength));
            }
            for (var i = 0; i < outLength; i++)
            {
                // Counted from the end, so i = 0 silences the last sample.
                channel[n - 1 - i] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / outLength));
            }
        }
    }
}
