/*
 * Checks that the scaler fits a box collider to its RectTransform less four insets, and does so
 * again on a later frame when the rectangle changes.
 */
using System.Numerics;
using Calvex.View;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Framework.Tests.Controls;

public class BoxCollider2dScalerTests
{
    [Theory]
    [InlineData(10f, 0f, 10f, 0f, 180f, 100f, 0f, 0f)]
    [InlineData(20f, 0f, 0f, 0f, 180f, 100f, 10f, 0f)]
    [InlineData(0f, 30f, 0f, 10f, 200f, 60f, 0f, -10f)]
    public void The_collider_covers_the_rectangle_less_its_insets(float left, float top, float right, float bottom, float width, float height, float x, float y)
    {
        using var play = Play.Start();
        var o = new SceneObject("Panel");
        o.AddComponent<RectTransform>().SizeDelta = new Vector2(200f, 100f);
        var collider = o.AddComponent<BoxCollider2D>();
        var scaler = o.AddComponent<BoxCollider2dScaler>();
        scaler.Reset();
        (scaler.Left, scaler.Top, scaler.Right, scaler.Bottom) = (left, top, right, bottom);

        play.Step();
        Assert.Equal(new Vector2(width, height), collider.Size);
        Assert.Equal(new Vector2(x, y), collider.Offset);

        o.GetComponent<RectTransform>()!.SizeDelta = new Vector2(300f, 100f);
        play.Step();
        Assert.Equal(width + 100f, collider.Size.X);
    }
}
