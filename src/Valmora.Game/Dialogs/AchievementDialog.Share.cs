/*
 * Hides the close button, captures the highlighted panel in world space, then in the capture's
 * callback restores the button and opens the share dialog.
 */
using Orvo;
using Pellan;
using Valmora.Engine;
using LangLibrary = Orvo.LangLibrary;

namespace Valmora.Game;

public sealed partial class AchievementDialog
{
    /// <summary>Shares a picture of the achievement's panel with a line naming it and, when the build has one, the store link.</summary>
    private void OnShare()
    {
        ShareButton!.Waiting = true;
        CloseButton?.Visible = false;
        SceneController.Instance!.TakeScreenshot(ViewType.World, PanelRect(), picture =>
        {
            // The dialog may be gone when the picture arrives, so both buttons are checked again
            // here.
            CloseButton.OrNull()?.Visible = true;
            Sharing.ShowDialog(ShareText(), picture, ShareDialogOptions.None, null);
            ShareButton.OrNull()?.Waiting = false;
        });
    }

    private Rect PanelRect()
    {
        var centre = Highlight!.transform.Position;
        var size = Highlight.Size;
        // Steps half the size back from the centre: 500 by 200 around (0, 83) starts at (-250,
        // -17).
        return new Rect(centre.X - (size.X * 0.5f), centre.Y - (size.Y * 0.5f), size.X, size.Y);
    }

    private string ShareText()
    {
        var text = Texts.Format("Share.Achievement", LangLibrary.GetText(_achievement!.Caption));
        var link = AppProfile.Instance.GetApplicationPageUrl(AppUrlType.PlatformDefault, null);
        // Without a link, no trailing line break is left.
        return string.IsNullOrEmpty(link) ? text : text + "\n" + link;
    }
}
