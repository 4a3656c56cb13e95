using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

public sealed partial class GalleryControl
{
    private const float SlideSeconds = 0.5f;
    private const float FadeSeconds = 0.5f;

    /// <summary>Shows page <paramref name="page"/>, held to the first and last; touch waits until the slide ends.</summary>
    public void SwitchToPage(int page)
    {
        page = System.Math.Clamp(page, 0, PAGES - 1);
        if (page == _activePage)
            return;
        SceneController.Instance!.TouchEnabled = false;
        _dots[_activePage].SpriteName = "GalleryDotInactive";
        _dots[page].SpriteName = "GalleryDot";
        _activePage = page;
        ShowArrows(page);
        _pages.StopAllActions();
        _pages.RunAction(new ActionSequence(
            new ActionEaseExponentialOut(new ActionPositionTo(new Vector3(-page * _pageWidth, 0f, 0f), SlideSeconds)),
            new ActionCallFunc(_ => SceneController.Instance!.TouchEnabled = true)));
    }

    /// <summary>Pages change one at a time, so an arrow hides on the end page it would point past and shows one page in.</summary>
    private void ShowArrows(int page)
    {
        switch (page)
        {
            case 0:
                FadeArrow(_leftArrow, Palette.WhiteTransparent);
                break;
            case 1:
                FadeArrow(_leftArrow, Color.White);
                break;
            case 2:
                FadeArrow(_rightArrow, Color.White);
                break;
            case PAGES - 1:
                FadeArrow(_rightArrow, Palette.WhiteTransparent);
                break;
        }
    }

    private static void FadeArrow(KSpriteButton arrow, Color color)
    {
        arrow.NormalColor = color;
        arrow.RunAction(new ActionColorTo(color, FadeSeconds));
    }

    /// <summary>A flick to the right goes back a page, one to the left goes on; a mostly vertical flick is no page turn.</summary>
    internal void OnFlick(Vector2 vector)
    {
        if (System.MathF.Abs(vector.Y) > System.MathF.Abs(vector.X))
            return;
        if (vector.X > 0f)
            SwitchToPage(_activePage - 1);
        else if (vector.X < 0f)
            SwitchToPage(_activePage + 1);
    }
}
