namespace Valmora.Game;

/// <summary>
/// One question of the game database with its two answers. A plain value: copies share only the answers'
/// reputation arrays, so a screen may alter its copy's costs but must replace an array rather than write into it.
/// </summary>
public struct Question
{
    public enum Types
    {
        Audience = 0,
        Plot = 1,
    }

    /// <summary>Unique id; achievements name the yes answer +Id and the no answer -Id.</summary>
    public int Id;

    /// <summary>Text key of the question.</summary>
    public string Text;

    /// <summary>The asking faction, 0 to 5.</summary>
    public int FactionId;

    public Types Type;

    /// <summary>The yes answer.</summary>
    public Answer Positive;

    /// <summary>The no answer.</summary>
    public Answer Negative;

    /// <summary>Kept out of the audience pool: reachable only as a follow-up.</summary>
    public bool Hidden;

    /// <summary>The historic person shown on the intro splash (a sprite of the person atlas), 0 for none.</summary>
    public int PersonId;
}
