using Orvo;

namespace Calvex;

/// <summary>Shortcuts that move between framework screens with their "AnimationOut" and "AnimationIn" clips.</summary>
public static class SceneScreenExtensions
{
    private const string ClipIn = "AnimationIn";
    private const string ClipOut = "AnimationOut";

    /// <summary>Plays this screen out and unloads it, then loads and plays in the named one; touch stays off meanwhile.</summary>
    public static void SwitchTo(this SceneScreen screen, string sceneName, string? sfxOut, string? sfxIn) =>
        Switch(screen, new AnimationInTransition(sceneName, null, ClipIn, null, sfxIn, true), sfxOut);

    public static void SwitchTo(this SceneScreen screen, string sceneName, object? data, string? sfxOut, string? sfxIn) =>
        Switch(screen, new AnimationInTransition(sceneName, data, ClipIn, null, sfxIn, true), sfxOut);

    public static void SwitchTo(this SceneScreen screen, string sceneName, SceneLoadedHandler? onCompleted, string? sfxOut, string? sfxIn) =>
        Switch(screen, new AnimationInTransition(sceneName, null, ClipIn, onCompleted, sfxIn, true), sfxOut);

    /// <summary>Loads the named screen over the others and plays it in.</summary>
    public static void LoadScreen(this SceneScreen screen, string sceneName) =>
        SceneManager.Instance?.LoadScene(new AnimationInTransition(sceneName, null, ClipIn, null, null, true));

    /// <summary>Plays this screen out and unloads it.</summary>
    public static void UnloadScreen(this SceneScreen screen) =>
        SceneManager.Instance?.UnloadScene(Out(screen, null));

    /// <summary>Opens the named framework dialog before any queued one, without answer, callbacks or sounds.</summary>
    public static void OpenDialog(this SceneScreen screen, string dialogName) =>
        DialogManager.Instance?.OpenDialog(new DialogIntention<AnimationInTransition, AnimationOutTransition>(dialogName, null, null, Dialog.RES_CANCELED, null, null, string.Empty, string.Empty));

    private static void Switch(SceneScreen screen, SceneTransition inTransition, string? sfxOut) =>
        SceneManager.Instance?.SwitchScene(Out(screen, sfxOut), inTransition, SceneManager.TransitionType.Sequentially);

    private static AnimationOutTransition Out(SceneScreen screen, string? sfx) =>
        new(screen.SceneObject.Scene, ClipOut, null, sfx, true);
}
