using System;
using System.Numerics;
using Orvo;
using Pellan;

namespace Valmora.Game;

/// <summary>
/// The report screen: applies what a turn did to the six reputations, shows it row by row with the fee it leaves
/// for the coming turn, and ends the turn on Continue. Every entry point builds the same screen from other inputs.
/// </summary>
public sealed partial class ReportControl : KGUI, IGameState
{
    /// <summary>The stagger unit of the screen's animations.</summary>
    public const float DELAY = 0.08f;

    /// <summary>Where a row's fee amount floats up, from the row's icon.</summary>
    public static readonly Vector3 BONUS_OFFSET = new(27f, 0f, -4f);

    public const string ChangesKey = "ReputationChanges";
    public const string TurnIncreaseKey = "ReportTurnIncrease";

    private KText _title = null!;
    private ReportHeader _header = null!;
    private ReportTable _table = null!;
    private KSpriteButton _continueButton = null!;
    private KSpriteButton _hintButton = null!;
    private bool _calculateFee;
    private bool _doNotIncreaseTurn;
    private readonly GainInFlight?[] _income = new GainInFlight?[Factions.ORDER.Length];

    /// <summary>The title's distance from the top of the visible screen; lower under a notch.</summary>
    public static int TitleHeinght => DisplayNotch.IsExist ? 210 : 170;

    /// <summary>Continue leaves the turn uncounted (a news report).</summary>
    public bool DoNotIncreaseTurn => _doNotIncreaseTurn;

    public ReportHeader Header => _header;

    public ReportTable Table => _table;

    public KSpriteButton ContinueButton => _continueButton;

    public KSpriteButton HintButton => _hintButton;

    public override void Load() => throw new NotSupportedException("Loading ReportControl without parameters doesn't supported!");

    /// <summary>An answered question, or a war won (every faction but the army +1, with the consul's shield).</summary>
    public void Load(Answer answer, bool isActiveConsul) =>
        Load(answer, isActiveConsul, null, false, null, true, null);

    /// <summary>A delayed result come due; the caller has put the fee to 0 and the turn is not counted.</summary>
    public void LoadNews(Answer answer)
    {
        _doNotIncreaseTurn = true;
        Load(answer, false, null, false, null, false, null);
    }

    /// <summary>Every faction loses a point, and one above 9 falls to 9.</summary>
    public void LoadCataclysm()
    {
        var answer = new Answer { Reputation = ReportRules.CataclysmChanges(GameSession.Current.Factions) };
        Load(answer, false, null, true, null, true, () => UpdatePanel(answer));
    }

    /// <summary>A popular passion answered; an accepted one marks its faction's row with hearts.</summary>
    public void LoadPassion(Faction passionFaction, Answer a, bool isPositive) =>
        Load(a, false, isPositive ? passionFaction : null, false, null, true, null);

    /// <summary>A war begins: the panel update starts it and swaps the army's row for the war row.</summary>
    public void LoadWar() => Load(null, false, null, false, null, true, null);

    /// <summary>Rebuilds the report of the session and blows up the overflowing display row.</summary>
    public void LoadOverflow(int faction, GameSession session) =>
        Load(null, false, null, true, LoadChanges(session), false, () => CheckOverflow(GameConst.REPUTATION_MAX_TWICE, faction));

    /// <summary>Rebuilds a saved report: its rows replay their changes and Continue is usable at once.</summary>
    public void LoadState(GameSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        _doNotIncreaseTurn = (bool)session.StateValues[TurnIncreaseKey].Value!;
        Load(null, false, null, true, LoadChanges(session), false, null);
        _continueButton.State = KButton.States.Normal;
    }

    /// <summary>The rows' counters as they stand now, by display row, and whether Continue counts the turn.</summary>
    public void SaveState(GameSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        for (var row = 0; row < _table.Length; row++)
            session.AddValue(ChangesKey + row, _table[row].Changes);
        session.AddValue(TurnIncreaseKey, _doNotIncreaseTurn);
    }

    /// <summary>
    /// The saved change list by faction id, or none when the session holds no saved rows. A saved row missing
    /// among the others fails as a missing key does.
    /// </summary>
    public static int[]? LoadChanges(GameSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (!session.StateValues.ContainsKey(ChangesKey + 0))
            return null;

        var changes = new int[Factions.ORDER.Length];
        for (var row = 0; row < changes.Length; row++)
            changes[Factions.ORDER[row]] = (int)session.StateValues[ChangesKey + row].Value!;
        return changes;
    }

    /// <summary>Runs the closing animation, then <paramref name="callBack"/>; the turn goes on and the screen stays.</summary>
    public override void Close(SystemAction? callBack) => AnimateOut(callBack);

    void IGameState.Close(SystemAction callBack) => Close(callBack);
}
