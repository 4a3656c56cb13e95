namespace Valmora.Engine;

/// <summary>Yield <see cref="Wait.EndOfFrame"/> to resume after this frame has been drawn.</summary>
public sealed class WaitEndOfFrame
{
    internal WaitEndOfFrame()
    {
    }
}
