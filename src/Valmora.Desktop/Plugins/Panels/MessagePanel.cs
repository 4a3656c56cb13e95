/*
 * Builds a message box whose height follows its text and number of buttons, centred on the panel's
 * origin. Show opens the panel, stores the back action and lays everything out once; after that
 * only a button press or the back key acts on it.
 */
using System;
using System.Numerics;

namespace Valmora.Desktop.Plugins.Panels;

/// <summary>
/// A modal message with an optional title and a column of buttons; a button closes the panel and then does its
/// work. The back key does the work of <c>back</c> after closing, or nothing at all when it is null.
/// </summary>
internal sealed class MessagePanel : StandInPanel
{
    private const float ButtonStep = 116f;

    private Action? _back;

    public static MessagePanel Show(string? title, string text, PanelButton[] buttons, Action? back)
    {
        var panel = Open<MessagePanel>("DesktopMessage");
        panel._back = back;
        panel.Build(title, text, buttons);
        return panel;
    }

    protected override void OnBack()
    {
        if (_back is not null)
        {
            Close();
            _back();
        }
    }

    private void Build(string? title, string text, PanelButton[] buttons)
    {
        PanelKit.Shade(SceneObject, 0.6f);
        var back = PanelKit.Sprite<Valmora.Engine.SlicedSprite>(SceneObject, PanelKit.Dialogs, "Back", 0f, 0f, 2f);
        var message = PanelKit.Label(SceneObject, "Text", text, 0f, 0f, 30, PanelKit.Ink);
        message.Width = 480f;
        // Measured after the width is set, since the box and all positions below depend on this
        // height.
        var textHeight = message.LocalBounds.Size.Y;
        var titleHeight = string.IsNullOrEmpty(title) ? 0f : 90f;
        // With a title, text 100 high and two buttons this is 90 + 100 + 232 + 90 = 512, so top is
        // 256, the text centres at 76 and the buttons at -52 and -168.
        var height = titleHeight + textHeight + (buttons.Length * ButtonStep) + 90f;
        back.Dimensions = new Vector2(560f, height);
        var top = height / 2f;
        if (!string.IsNullOrEmpty(title))
        {
            PanelKit.Sprite<Valmora.Engine.AtlasSprite>(SceneObject, PanelKit.Dialogs, "TitleBack", 0f, top - 20f, 1f);
            PanelKit.Label(SceneObject, "Title", title, 0f, top - 16f, 32, PanelKit.Ink).Width = 500f;
        }

        message.Transform.LocalPosition = new Vector3(0f, top - titleHeight - 40f - (textHeight / 2f), -2f);
        var y = top - titleHeight - textHeight - 60f - (ButtonStep / 2f);
        for (var i = 0; i < buttons.Length; i++, y -= ButtonStep)
        {
            // A fresh local each pass, so every tap handler keeps its own button.
            var button = buttons[i];
            PanelKit.Button(SceneObject, "PanelButton" + i, button.Sprite, button.Caption, 0f, y, new Vector2(340f, 100f), () => Press(button));
        }
    }

    private void Press(PanelButton button)
    {
        // A press after closing is ignored, so a closing button's work cannot run twice.
        if (!IsOpen)
        {
            return;
        }

        if (!button.KeepsOpen)
        {
            Close();
        }

        button.OnTap();
    }
}
