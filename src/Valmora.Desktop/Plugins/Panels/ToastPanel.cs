using System.Numerics;
using Valmora.Engine;

namespace Valmora.Desktop.Plugins.Panels;

/// <summary>A short message in a small panel near the bottom of the window, gone after a few seconds or at the back key.</summary>
internal sealed class ToastPanel : StandInPanel
{
    public const float Seconds = 3.5f;

    private float _elapsed;

    public static ToastPanel Show(string text)
    {
        var panel = Open<ToastPanel>("DesktopToast");
        panel.Transform.Position = new Vector3(320f, 190f, -60f);
        var back = PanelKit.Sprite<SlicedSprite>(panel.SceneObject, PanelKit.Dialogs, "Back", 0f, 0f, 1f);
        var label = PanelKit.Label(panel.SceneObject, "Text", text, 0f, 0f, 28, PanelKit.Ink);
        label.Width = 500f;
        back.Dimensions = new Vector2(560f, label.LocalBounds.Size.Y + 60f);
        return panel;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        _elapsed += Time.UnscaledDelta;
        if (IsOpen && _elapsed >= Seconds)
        {
            Close();
        }
    }
}
