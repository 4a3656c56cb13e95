
namespace Valmora.Game;

/// <summary>Brings the game up after consent and keeps it in step with pauses and resumes.</summary>
public sealed class AppDelegate : Orvo.AppDelegateBase
{
    /// <summary>The game clock's UTC ticks at launch or at the last resume.</summary>
    public static long SessionTicks;
}
