namespace Valmora.Game;

/// <summary>The values a disorder takes from its type, when it is made and again when it is loaded.</summary>
internal static class DisorderKinds
{
    private static readonly Kind Revolution = new(2002, "Revolution.Title", "Revolution", 3, string.Empty, null, false);
    private static readonly Kind Plot = new(2000, "Action.Plot", "Delation", 3, "Audio/SFX/event_conspiracy", Disorder.Types.Revolution, false);
    private static readonly Kind Attempt = new(2001, "Action.Attempt", "Attempt", 5, "Audio/SFX/event_attempt", null, true);

    public static Kind Of(Disorder.Types type) => type switch
    {
        Disorder.Types.Plot => Plot,
        Disorder.Types.Attempt => Attempt,
        _ => Revolution,
    };

    internal sealed record Kind(int Id, string NameKey, string KeyName, int Turns, string SfxPath, Disorder.Types? Aftermath, bool ManualTrigger);
}
