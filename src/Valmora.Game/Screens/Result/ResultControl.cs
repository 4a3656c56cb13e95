using System;
using System.IO;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The result screen of an ended reign: the ending's picture, the reign's turns, money spent and mark, and the
/// buttons Again, Home and Share. Loading it records the reign in the profile and posts the longest reign; it is
/// the game screen's root screen in the state Result and comes back with its ending after a reload.
/// </summary>
public sealed partial class ResultControl : KGUI, IGameState, IBackCatcher
{
    private const string EndingKey = "Ending";

    private string _ending = string.Empty;

    /// <summary>The ending key whose picture is shown.</summary>
    public string Ending => _ending;

    /// <summary>The back key, while the screen still catches it, leaves for the main menu as Home does.</summary>
    public SystemAction? OnBackButtonPressed => () => OnClose(GoHome);

    public override void Load() => Load(null);

    /// <summary>Builds the screen for the ending key; with none, for one of the empty-treasury endings.</summary>
    public void Load(string? ending)
    {
        var session = GameSession.Current;
        session.State = GameSession.States.Result;
        BackButtonHelper.Instance.Add(this);
        _ending = string.IsNullOrEmpty(ending) ? EndingKeys.NoMoney(Help.Random) : ending;
        RecordLength(session);

        Build(session);
        base.Load();
        PlayIn();
        if (Gameplay.Instance is { } gameplay)
            gameplay.RootControl = this;
        session.State = GameSession.States.Result;
        PostRecords();
    }

    public void SaveState(GameSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        session.AddValue(EndingKey, _ending);
    }

    /// <summary>Shows the saved ending again; a session without one fails the restore.</summary>
    public void LoadState(GameSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (!session.TryGetValue(EndingKey, out string ending))
            throw new InvalidOperationException("The saved result screen has no ending.");
        Load(ending);
    }

    /// <summary>Only lets go of the root; the screen stays until the scene is swapped, and nobody is called back.</summary>
    public override void Close(SystemAction? callBack) => Gameplay.Instance?.ReleaseRoot(this);

    void IGameState.Close(SystemAction callBack) => Close(callBack);

    private static void RecordLength(GameSession session)
    {
        var player = Player.RealPlayer;
        if (player.MaxTurnsInOneSession < session.Turns)
            player.MaxTurnsInOneSession = session.Turns;
    }

    /// <summary>
    /// The profile is saved and the longest reign posted on every load; they only ever rise. A save that fails (a
    /// full disk, a read-only folder) is logged and the screen stands: the profile stays dirty for the next pause.
    /// </summary>
    private static void PostRecords()
    {
        var player = Player.RealPlayer;
        try
        {
            player.SaveToFile();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Saving the profile at the reign's end failed: {e.Message}");
        }

        GameCenterFacade.Leaderboards.SetScore(Leaderboards.Turns, player.LongestRule);
        GameCenterFacade.Synchronize(null);
        Orvo.NativeDialogs.RateDialog.Show();
    }
}
