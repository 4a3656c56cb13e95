using System;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Screens.Store;

/// <summary>Steps of play around the store and the purchase dialogs.</summary>
internal static class StoreStage
{
    /// <summary>Long enough for a dialog's opening or the rows' folding to end.</summary>
    public const float Settled = 0.7f;

    /// <summary>Past the end of the desktop's five-second interlude and the delivery of its result.</summary>
    public const float VideoDone = 5.4f;

    public static DialogsPool Pool => SceneController.Instance!.DialogsPool;

    public static bool TouchOn => SceneController.Instance!.TouchEnabled;

    /// <summary>A real tap on a control's collider, for controls whose names are not unique on screen.</summary>
    public static Play TapOn(this Play play, Component control)
    {
        var collider = control.GetComponent<Collider2D>() ?? throw new InvalidOperationException(control.SceneObject.Name + " has no collider");
        var centre = collider.Transform.TransformPoint(new Vector3(collider.Offset, 0f));
        foreach (var layer in Touch.Layers)
        {
            if (layer.Camera is { } camera)
            {
                var screen = camera.WorldToScreenPoint(centre);
                var point = new Vector2(screen.X, screen.Y);
                if (Touch.HitTest(point) is { } hit)
                {
                    Assert.True(hit.Target.Transform.IsChildOf(control.Transform), $"a touch on {control.SceneObject.Name} hits {hit.Target.Name}");
                    return play.Tap(point);
                }
            }
        }

        throw new InvalidOperationException("No touch layer sees " + control.SceneObject.Name);
    }

    /// <summary>The store with its video row, as the game screen opens it when a video may be shown.</summary>
    public static BlackMarketDialog StoreWithVideo()
    {
        var store = BlackMarketDialog.Create();
        store.AddRewardedVideoRow();
        store.Panel.Sort();
        return store;
    }
}
