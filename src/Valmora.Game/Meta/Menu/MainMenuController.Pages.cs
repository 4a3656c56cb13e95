/*
 * Switches the menu between its pages by building the new page, sliding it in and sliding the old
 * one out over the same half second. SwithToPage drives it all: it reads the current page to
 * choose the direction, then starts both slides and makes the new page current. Touches and the
 * back key stay blocked until the end of SlideIn releases them.
 */
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

public sealed partial class MainMenuController
{
    private const float SlideSeconds = 0.5f;

    /// <summary>Shows the page: the first one at once, later ones sliding in while the current one slides out.</summary>
    public void SwithToPage(MainMenuPages page)
    {
        var next = CreatePage(page);
        // Must run before _currentPageId changes, since the direction depends on the page being
        // left.
        var start = StartPosition(page);
        FadeVersionLabel(page);
        next.Load(this);
        if (_currentPageObject is null)
        {
            _currentPageObject = next;
            next.transform.Position = start with { X = 0f, Y = 0f };
            next.OnEnterTransitionComplete(true);
            return;
        }

        // The new page's OnEnterTransitionComplete turns touches on again.
        SceneController.Instance!.TouchEnabled = false;
        SlideOut(_currentPageObject, start);
        _currentPageId = page;
        _inSwitchAction = true;
        _currentPageObject = next;
        SlideIn(next, start);
    }

    private MainMenuPage CreatePage(MainMenuPages page)
    {
        var name = "MenuPage";
        return page switch
        {
            MainMenuPages.Achievements => transform.AddControl<MainMenuAchievementsPage>(name, Vector3.Zero),
            MainMenuPages.Statistic => transform.AddControl<MainMenuStatisticPage>(name, Vector3.Zero),
            MainMenuPages.Options => transform.AddControl<MainMenuOptionsPage>(name, Vector3.Zero),
            _ => transform.AddControl<MainMenuGeneralPage>(name, Vector3.Zero),
        };
    }

    /// <summary>Where a page starts its slide: the general page comes back from the side the current page lies on.</summary>
    private Vector3 StartPosition(MainMenuPages page)
    {
        var w = Zarvik.Help.TargetScreenSize.X;
        var h = Zarvik.Help.TargetScreenSize.Y;
        var from = _currentPageObject is null ? MainMenuPages.General : _currentPageId;
        // Options enters from +w while the general page moves by -w; on the way back the general
        // page starts at -w and options leaves by +w. The z of -2 keeps the other pages nearer
        // than the general page's -1.
        return (page, from) switch
        {
            (MainMenuPages.Achievements, _) => new Vector3(-w, 0f, -2f),
            (MainMenuPages.Statistic, _) => new Vector3(0f, h, -2f),
            (MainMenuPages.Options, _) => new Vector3(w, 0f, -2f),
            (_, MainMenuPages.Achievements) => new Vector3(w, 0f, -1f),
            (_, MainMenuPages.Statistic) => new Vector3(0f, -h, -1f),
            (_, MainMenuPages.Options) => new Vector3(-w, 0f, -1f),
            _ => new Vector3(0f, 0f, -1f),
        };
    }

    /// <summary>The version shows on the options page only.</summary>
    private void FadeVersionLabel(MainMenuPages page)
    {
        // A fade still running from an earlier switch would otherwise compete with the new one.
        _txtVersion.StopAllActions();
        var fade = new ActionOpacityTo(page == MainMenuPages.Options ? 1f : 0f, SlideSeconds);
        _txtVersion.RunAction(page == MainMenuPages.General ? new ActionEaseExponentialIn(fade) : new ActionEaseExponentialOut(fade));
    }

    private static void SlideOut(MainMenuPage old, Vector3 start)
    {
        // Moves by the opposite of the new page's start offset, so both travel together, and
        // destroys the old page only once it has left.
        old.RunAction(new ActionSequence(
            new ActionEaseExponentialInOut(new ActionPositionBy(new Vector3(-start.X, -start.Y, 0f), SlideSeconds)),
            new ActionCallFunc(_ => EngineObject.Destroy(old.SceneObject))));
    }

    private void SlideIn(MainMenuPage page, Vector3 start)
    {
        page.transform.Position = start;
        // Ends at x and y zero but keeps the starting depth.
        page.RunAction(new ActionSequence(
            new ActionEaseExponentialInOut(new ActionPositionTo(new Vector3(0f, 0f, start.Z), SlideSeconds)),
            new ActionCallFunc(_ =>
            {
                page.OnEnterTransitionComplete(false);
                _inSwitchAction = false;
            })));
    }
}
