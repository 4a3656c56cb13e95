using System.Collections.Generic;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The bounded, round-styled vertical lists of the menu pages, scrolled by drags and flicks.</summary>
internal static class MenuLists
{
    /// <summary>
    /// A list "Scroll" of the rows, one step apart (the last row's height plus <paramref name="gap"/>), whose touch
    /// area is 80 % of the screen wide and <paramref name="visibleSteps"/> steps high.
    /// </summary>
    public static CarrouselListBox Add(Transform parent, Vector3 localPosition, IReadOnlyList<KGUI> rows, float gap, float visibleSteps)
    {
        var list = parent.AddControl<CarrouselListBox>("Scroll", localPosition);
        list.Orientation = CarrouselMenu.ScrollOrientation.Vertical;
        list.Style = CarrouselMenu.ScrollStyle.Round;
        var step = (rows.Count > 0 ? rows[^1].Size.Y : 0f) + gap;
        list.DistanceStep = step;
        list.ScaleStep = 0.3f;
        list.ColliderSize = new Vector2(Zarvik.Help.ScreenSize.X * 0.8f, visibleSteps * step);
        list.AddChilds([.. rows]);
        list.Load();
        return list;
    }
}
