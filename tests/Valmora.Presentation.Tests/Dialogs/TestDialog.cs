using System.Collections.Generic;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Presentation.Tests.Dialogs;

/// <summary>A dialog with the standard animations that answers Positive when tapped anywhere on it, and keeps score.</summary>
internal sealed class TestDialog : BaseAnimationDialog
{
    public List<DialogResult> Answers { get; } = [];

    public int Callbacks { get; private set; }

    public int Openings { get; private set; }

    public static TestDialog Make(string name)
    {
        var o = new SceneObject(name) { Layer = LAYER };
        var dialog = o.AddComponent<TestDialog>();
        o.AddComponent<BoxCollider2D>().Size = new Vector2(400f, 300f);
        o.AddComponent<TapGesture>().StateChanged += (_, e) =>
        {
            if (e.State == GestureState.Ended)
            {
                dialog.InvokeClosing(DialogResult.Positive);
            }
        };
        dialog.OnCloseHandler += dialog.Answers.Add;
        dialog.Callback += () => dialog.Callbacks++;
        dialog.OnOpened += (_, _) => dialog.Openings++;
        return dialog;
    }
}

/// <summary>A catcher below the dialogs that counts the back presses that reach it.</summary>
internal sealed class CountingCatcher : IBackCatcher
{
    public int Presses { get; private set; }

    public System.Action? OnBackButtonPressed => () => Presses++;
}
