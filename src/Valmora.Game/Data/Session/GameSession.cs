using System.Collections.Generic;

namespace Valmora.Game;

/// <summary>
/// The state of one reign: the screen to reopen, the treasury, the turn, the factions and disasters, the delayed
/// outcomes still to come and the values the open screen needs to be rebuilt. The money, turns and fee setters
/// raise their event before they store, so listeners must read the event, not the property.
/// </summary>
public sealed partial class GameSession
{
    public const string FILE_NAME = "session";

    private static GameSession? _current;

    private int _money;
    private int _turns;
    private int _fee;
    private int _moneySpend;
    private Factions? _factions;
    private Disasters? _disasters;

    public GameSession() => SetDefaults();

    public enum States : byte
    {
        Audience = 0,
        Question = 1,
        Report = 2,
        Result = 3,
        Passion = 4,
        War = 5,
        Cataclysm = 6,
        BrokersBoard = 7,
        WarVictory = 8,
        Statue = 9,
        MainMenu = 10,
        Splash = 11,
        Gallery = 12,
    }

    /// <summary>The running reign; a new one is made on first use.</summary>
    public static GameSession Current
    {
        get => _current ??= new GameSession();
        set => _current = value;
    }

    /// <summary>Where the reign's achievements and lifetime totals go; nowhere until a profile is attached.</summary>
    public static IReignRecords Records { get; set; } = NoReignRecords.Instance;

    /// <summary>The screens above the session; none until the game's shell attaches them.</summary>
    public static ISessionScreens? Screens { get; set; }

    internal static bool HasCurrent => _current is not null;

    /// <summary>The screen a reload reopens.</summary>
    public States State { get; set; }

    public int PlotsCount { get; set; }

    public int RedFactionsCount { get; set; }

    public bool SecurityBought { get; set; }

    /// <summary>The factions of the last audiences, oldest first; the audience screen locks them.</summary>
    public Queue<Faction> LastAudienceFactions { get; private set; } = null!;

    /// <summary>Ids of audience questions drawn and not yet folded into a rebuilt pool.</summary>
    public List<int> RemovedQuestions { get; } = [];

    /// <summary>Text key of what the reign is remembered for.</summary>
    public string Mark { get; set; } = null!;

    /// <summary>The game-over dialog has been shown in this reign.</summary>
    public bool Defeated { get; set; }

    /// <summary>The next audience start, also one after a reload, checks random events.</summary>
    public bool NeedToCheckEvents { get; set; }

    /// <summary>The follow-up question to ask next; 0 for none.</summary>
    public int PlannedQuesionId { get; set; }

    /// <summary>Scheduled outcomes of answers, each due on its <see cref="AnswerResult.InvokeTurn"/>.</summary>
    public List<AnswerResult> AnswerResults { get; } = [];

    /// <summary>Per-screen values, in the order their keys were first added; never removed within a reign.</summary>
    public OrderedDictionary<string, SerializableValue> StateValues { get; } = [];

    public Factions Factions
    {
        get => _factions ??= new Factions();
        set => _factions = value;
    }

    public Disasters Disasters
    {
        get => _disasters ??= new Disasters();
        set => _disasters = value;
    }

    /// <summary>Replaces the value of <paramref name="key"/>, or adds it after the others.</summary>
    public void AddValue(string key, SerializableValue value) => StateValues[key] = value;

    /// <summary>The stored value of <paramref name="key"/> when there is one of type <typeparamref name="T"/>.</summary>
    public bool TryGetValue<T>(string key, out T value)
    {
        if (StateValues.TryGetValue(key, out var stored))
            return stored.TryGet(out value);
        value = default!;
        return false;
    }

    private void SetDefaults()
    {
        State = States.MainMenu;
        _money = GameConst.STARTING_MONEY;
        _turns = 1;
        _fee = 0;
        _moneySpend = 0;
        PlotsCount = 0;
        RedFactionsCount = 0;
        SecurityBought = false;
        LastAudienceFactions = new Queue<Faction>(GameConst.LOCK_FACTION_TURNS);
        RemovedQuestions.Clear();
        Mark = "Result.Nothing";
        _factions = null;
        _disasters = null;
        Defeated = false;
        NeedToCheckEvents = false;
        PlannedQuesionId = 0;
        AnswerResults.Clear();
        StateValues.Clear();
    }
}
