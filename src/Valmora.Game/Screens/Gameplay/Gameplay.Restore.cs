/*
 * Chooses the first screen once the HUD is built: a fresh audience when there is no reign to
 * resume, otherwise the screen of the saved state. LoadSave brings back effects and music, checks
 * whether the reign is already lost, and only then reopens the screen. Loading holds the screen
 * under construction, so that when anything throws, TryLoadSave can log its name, destroy it and
 * fall back to a fresh audience.
 */
using System;
using System.Globalization;
using System.Numerics;
using System.Text;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

// Reopening the screen of the saved state after a relaunch.
public sealed partial class Gameplay
{
    public const string RestoreFailed = "Can't load old game state [{0}]. Loading audience instead...";

    private static readonly CompositeFormat RestoreFailedFormat = CompositeFormat.Parse(RestoreFailed);

    /// <summary>Reopens the screen of the saved state, after bringing back the reign's war and cataclysm.</summary>
    public void LoadSave()
    {
        var session = GameSession.Current;
        // Comes before the check, so the effects and music are back even when the reign turns out
        // to be lost.
        RestoreLastingEffects(session);
        // A saved Result state skips the check and goes straight to its own screen. In other
        // states a lost reign stops here, and the saved screen is not reopened.
        if (session.State != GameSession.States.Result && CheckLoseConditions(false))
            return;
        Reopen(session);
    }

    private void OpenFirstScreen()
    {
        if (!GameSession.HasCurrent || GameSession.Current.State == GameSession.States.MainMenu)
        {
            StartAudience(null, false);
        }
        else
        {
            TryLoadSave();
        }

        // Both paths are done, so the failure path must no longer find a screen to destroy.
        Loading = null;
        if (Player.RealPlayer.IsConsulTutorial && RootControl is not QuestionControl)
            CentralButton.Hide();
    }

    // A screen that cannot be rebuilt gives way to a fresh audience; the next save overwrites the broken state.
    private void TryLoadSave()
    {
        try
        {
            LoadSave();
        }
        catch (Exception e)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, RestoreFailedFormat, Loading.OrNull()?.SceneObject.Name ?? string.Empty) + "\n" + e);
            // The half-built screen goes first, so that it doesn't stay behind the new audience.
            if (Loading.IsAlive())
                EngineObject.Destroy(Loading.SceneObject);
            // Reopening a Report or a Result hides parts of the HUD before the screen loads; a
            // failure after that must bring them back.
            ShowGui();
            StartAudience(null, false);
            CentralButton.SetType(CentralButton.Types.Stuff, null);
        }
    }

    private void RestoreLastingEffects(GameSession session)
    {
        if (session.Disasters.War.IsActive)
            StartWarEffect();
        if (session.Disasters.Cataclysm.IsActive)
            StartCataclysmEffect(session.Disasters.Cataclysm.IsPlague);
        // Comes last and runs in peace too. StartScreen has already started the normal theme and
        // Bgm begins as Default, so a calm reign doesn't restart it.
        UpdateMusic();
    }

    private void Reopen(GameSession session)
    {
        switch (session.State)
        {
            case GameSession.States.Audience:
                StartAudience(session, false);
                break;
            case GameSession.States.Question:
                LoadScreen<QuestionControl>("Question", session);
                break;
            case GameSession.States.Report:
                CentralButton.Hide();
                LoadScreen<ReportControl>("Report", session);
                break;
            case GameSession.States.Result:
                HideGui();
                LoadScreen<ResultControl>("ResultControl", session);
                break;
            case GameSession.States.Passion:
                // A missing or mistyped value throws here, before the dialog is shown, and
                // TryLoadSave turns that into a fresh audience.
                Zarvik.Help.ShowPassionDialog(session.Factions[Required<int>(session, "Faction")], Required<int>(session, "Who"));
                break;
            case GameSession.States.War:
                Zarvik.Help.ShowWarDialog();
                break;
            case GameSession.States.Cataclysm:
                Zarvik.Help.ShowCataclysmDialog(Required<bool>(session, "IsPlague"));
                break;
            case GameSession.States.BrokersBoard:
                LoadScreen<BrokersBoard>("BrokersBoard", session);
                break;
            case GameSession.States.WarVictory:
                Zarvik.Help.ShowWarVictoryDialog();
                break;
            case GameSession.States.Statue:
                ShowCastle(session.NeedToCheckEvents, false);
                break;
            case GameSession.States.Splash:
                StartNextTurn(true, false);
                break;
            case GameSession.States.Gallery:
                ShowGallery();
                break;
            // A state without a case opens nothing and raises no error, so a new state that needs
            // a screen must be added above.
            default:
                break;
        }
    }

    /// <summary>A root screen rebuilt from the session, remembered for the failure path while it loads.</summary>
    private void LoadScreen<T>(string name, GameSession session)
        where T : KGUI, IGameState, new()
    {
        var screen = transform.AddControl<T>(name, Vector3.Zero);
        // Set before LoadState, because a throw in there must leave the failure path something to
        // destroy.
        Loading = screen;
        screen.LoadState(session);
    }

    /// <summary>
    /// Throws rather than returning a default, so a damaged save isn't mistaken for a real value
    /// such as faction 0 or false.
    /// </summary>
    private static T Required<T>(GameSession session, string key) =>
        session.TryGetValue<T>(key, out var value)
            ? value
            : throw new InvalidOperationException($"The saved value '{key}' is missing or not a {typeof(T).Name}.");

    /// <summary>Opens the gallery of persons, which makes itself the root screen.</summary>
    public void ShowGallery()
    {
        // Needs nothing from the session, so it doesn't go through LoadScreen and Loading doesn't
        // hold it.
        var gallery = transform.AddControl<GalleryControl>("NpcGallery", Vector3.Zero);
        gallery.transform.Position = Zarvik.Help.ScreenCenter + new Vector3(0f, 20f, 0f);
        gallery.Load();
    }
}
