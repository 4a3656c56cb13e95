using System.Collections.Generic;

namespace Valmora.Engine;

/// <summary>
/// One component's record of the rect transform properties it drives. Clearing it frees them again; a driver that is
/// destroyed frees them too.
/// </summary>
public sealed class DrivenRectTracker
{
    private readonly List<RectTransform> _rects = [];

    public void Add(Component driver, RectTransform rect, DrivenProperties properties)
    {
        rect.Drive(driver, properties);
        if (!_rects.Contains(rect))
        {
            _rects.Add(rect);
        }
    }

    public void Clear()
    {
        foreach (var rect in _rects)
        {
            rect.Drive(null, DrivenProperties.None);
        }

        _rects.Clear();
    }
}
