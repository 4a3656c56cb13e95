using System.Globalization;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>Leaving the result screen for a new reign or the main menu, and sharing the reign's result.</summary>
public sealed partial class ResultControl
{
    private const float ShareMargin = 30f;

    /// <summary>The screenshot area of the last share, in world units.</summary>
    private Rect _scrRect;

    /// <summary>The last share's area; empty before the first share.</summary>
    public Rect ScreenshotRect => _scrRect;

    /// <summary>The text shared with a reign of <paramref name="turns"/>: the count in its numeral form, then the store page when there is one.</summary>
    public static string ShareText(int turns, string? storePage)
    {
        var text = string.Format(CultureInfo.CurrentCulture, LangLibrary.GetNumeral(turns, "Share.Result"), turns);
        return string.IsNullOrEmpty(storePage) ? text : text + "\n" + storePage;
    }

    /// <summary>Leaves once: every button goes dead and the back key is let go before <paramref name="closeAction"/> runs.</summary>
    private void OnClose(SystemAction closeAction)
    {
        _menuButton.State = KButton.States.Disabled;
        _againButton.State = KButton.States.Disabled;
        _shareButton.State = KButton.States.Disabled;
        BackButtonHelper.Instance.Free(this);
        closeAction();
        Player.RealPlayer.GamesPlayed++;
    }

    private static void PlayAgain()
    {
        Zarvik.SoundManager.Instance?.PlaySfx(Audio.PlayButtonSfx, false);
        QuestControl.Instance.FadeInButton();
        Zarvik.Help.ResetGame(true);
        SceneTranslatorManager.Instance.SwitchScene(Scenes.Gameplay, new LinearSceneTranslator(LinearSceneTranslator.Type.Left));
    }

    /// <summary>The reign's session stays as it is: the main menu's Play starts anew from it.</summary>
    private static void GoHome()
    {
        Zarvik.SoundManager.Instance?.PlayMusic(Audio.MainMenuBgm);
        SceneTranslatorManager.Instance.SwitchScene(Scenes.MainMenu, new LinearSceneTranslator(LinearSceneTranslator.Type.Right));
    }

    /// <summary>Shares a picture from 30 below the mark's plate to 30 above the title, nearly the screen's width.</summary>
    private void Share()
    {
        _shareButton.Waiting = true;
        var markY = _markBack.transform.Position.Y;
        var titleY = _title.transform.Position.Y;
        var markHeight = _markBack.Size.Y;
        _scrRect = new Rect(
            2f,
            markY - (markHeight / 2f) - ShareMargin,
            Zarvik.Help.ScreenSize.X - 4f,
            titleY - markY + ((_title.Size.Y + markHeight) / 2f) + (2f * ShareMargin));
        SceneController.Instance!.TakeScreenshot(ViewType.World, _scrRect, Shared);
    }

    private void Shared(Texture2D picture)
    {
        var page = AppProfile.Instance.GetApplicationPageUrl(AppUrlType.PlatformDefault, null);
        Sharing.ShowDialog(ShareText(GameSession.Current.Turns, page), picture, ShareDialogOptions.None, null);
        _shareButton.Waiting = false;
    }
}
