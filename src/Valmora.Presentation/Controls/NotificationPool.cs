using System;
using System.Collections.Generic;
using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// Banners that slide down from the top edge one at a time, stay <see cref="ShowDelay"/> seconds and slide back up;
/// those added meanwhile wait hidden. Owned by the scene controller.
/// </summary>
public sealed class NotificationPool
{
    private readonly List<INotification> _pool = [];
    private float _showDelay = 3f;
    private float _actionsDuration = 0.5f;

    /// <summary>Seconds a banner stays fully shown; at least 1.</summary>
    public float ShowDelay
    {
        get => _showDelay;
        set => _showDelay = Math.Max(1f, value);
    }

    /// <summary>Seconds of each slide; at least 0.1.</summary>
    public float ActionsDuration
    {
        get => _actionsDuration;
        set => _actionsDuration = Math.Max(0.1f, value);
    }

    public void ShowNotification(INotification notification)
    {
        notification.Visible = false;
        _pool.Add(notification);
        if (_pool.Count == 1)
        {
            ShowNext();
        }
    }

    private void ShowNext()
    {
        if (_pool.Count == 0)
        {
            return;
        }

        var banner = _pool[0];
        var h = banner.ContentSize.Y;
        banner.Position = new Vector3(Zarvik.Help.ScreenCenter.X, Zarvik.Help.TargetScreenMax.Y + h, 0f);
        banner.Visible = true;
        banner.RunAction(new ActionSequence(
            new ActionEaseBounceOut(new ActionPositionBy(new Vector3(0f, -h, 0f), _actionsDuration)),
            new ActionDelay(_showDelay),
            new ActionEaseExponentialOut(new ActionPositionBy(new Vector3(0f, h, 0f), _actionsDuration)),
            new ActionCallFunc(_ => Dismiss(banner))));
    }

    private void Dismiss(INotification banner)
    {
        _pool.Remove(banner);
        EngineObject.Destroy(banner.SceneObject);
        ShowNext();
    }
}
