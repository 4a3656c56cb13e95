using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Presentation.Tests;

/// <summary>Steps of play around the modal dialogs.</summary>
internal static class DialogStage
{
    public static DialogsPool Pool => SceneController.Instance!.DialogsPool;

    /// <summary>The middle of the screen, where every test dialog lies once it stands at its place.</summary>
    public static Vector2 Centre => new(Screen.Width * 0.5f, Screen.Height * 0.5f);

    /// <summary>Long enough for any opening or exit (0.5 s) to end.</summary>
    public static Play Settle(this Play play) => play.Wait(0.6f);
}
