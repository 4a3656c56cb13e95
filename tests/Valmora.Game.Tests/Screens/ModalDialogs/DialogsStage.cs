using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Game.Tests.Screens.ModalDialogs;

/// <summary>A launch with the English texts, the scene controller, the game's sound manager and a fresh profile.</summary>
internal static class DialogsStage
{
    public static DialogsPool Pool => SceneController.Instance!.DialogsPool;

    public static Zarvik.SoundManager Sound => Zarvik.SoundManager.Instance!;

    public static Play Begin(this Play play)
    {
        EnglishTexts.Ensure();

        _ = SceneController.Instance;
        SoundManagerObject.Build<Zarvik.SoundManager>();
        ParticleTemplates.Register();
        return play.Step();
    }

    /// <summary>Long enough for any dialog opening or exit (0.5 s) to end.</summary>
    public static Play Settle(this Play play) => play.Wait(0.6f);

    /// <summary>The middle of the screen, in drawable pixels.</summary>
    public static Vector2 Centre => new(Screen.Width * 0.5f, Screen.Height * 0.5f);

    public static string Text(string key) => LangLibrary.GetText(key);
}
