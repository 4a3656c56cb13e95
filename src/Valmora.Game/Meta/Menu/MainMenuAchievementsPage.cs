/*
 * Builds the menu page that lists the achievements. Load runs once per page object, called by the
 * controller before the page slides in, and places header, icon and buttons ahead of the list. The
 * service buttons are laid out from the back button, so that one must already stand in its final
 * place.
 */
using System.Collections.Generic;
using System.Numerics;
using Orvo;
using Pellan;

namespace Valmora.Game;

/// <summary>The achievements page: a scrolled list of every achievement and the two buttons to the game service.</summary>
public sealed class MainMenuAchievementsPage : MainMenuPage
{
    public override void Load(MainMenuController menu)
    {
        base.Load(menu);
        CreateHeader(LangLibrary.GetText("Achievements.Title"));
        transform.AddSprite("PageIcon", new Vector3(Center.X, _guiTopLevel, 0f), Atlases.MainMenu, "Achievements");
        var back = CreateBackToGeneral();
        // Shifted right to leave room for the two service buttons on its left.
        back.transform.LocalPosition += new Vector3(100f, 0f, 0f);
        AddServiceButtons(back);
        AddList();
        Load();
    }

    /// <summary>Left of the back button: the game service's own achievements view and its leaderboards.</summary>
    private void AddServiceButtons(KSlicedButton back)
    {
        var p = back.transform.LocalPosition;
        var half = back.Size.X * 0.5f;
        transform.AddSpriteButton("achv", new Vector3(p.X - half - 80f, p.Y, p.Z), Atlases.MainMenu, "btnAchievements",
            static () => GameCenterFacade.ShowAchievements(null));
        transform.AddSpriteButton("lb", new Vector3(p.X - half - 200f, p.Y, p.Z), Atlases.MainMenu, "btnLeaderboards",
            static () => GameCenterFacade.ShowLeaderboards(null));
    }

    private void AddList()
    {
        var rows = new List<KGUI>();
        var minimum = new Vector2(Zarvik.Help.ScreenSize.X * 0.85f, 0f);
        foreach (var entry in GameCenterFacade.Achievements)
        {
            // Entries of another type get no row.
            if (entry is not Achievement achievement)
                continue;
            var row = new Valmora.Engine.SceneObject(achievement.Name).AddComponent<AchievementView>();
            row.Load(achievement, minimum);
            rows.Add(row);
        }

        // Middle of the band from 170 up to 50 under the header, lowered by 20: a header level of
        // 820 gives 300 + 170 - 20 = 450.
        var y = ((_guiHeaderLevel - 50f - 170f) * 0.5f) + 170f - 20f;
        MenuLists.Add(transform, new Vector3(Center.X, y, -2f), rows, 30f, 5.5f);
    }
}
