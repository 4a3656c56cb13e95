using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The request to accept the terms of use and the privacy policy, shown before anything else starts until the
/// player accepts. A main view with the request, the two documents' links, a link to the other options and the
/// accept button; an information view about those options. There is no way to decline inside the game.
/// </summary>
public sealed class GDPRDialog : Component
{
    public const string TemplatePath = "Prefabs/GDPR/GDPR";

    private static SystemAction? _callback;
    private static SceneObject? _instance;

    internal SceneObject? _content;
    internal SceneObject? _info;

    /// <summary>The panel made by the last <see cref="Open"/>, while it lives.</summary>
    public static SceneObject? Instance => _instance.OrNull();

    /// <summary>Shows the panel under <paramref name="parent"/>; <paramref name="callback"/> runs on acceptance.</summary>
    public static void Open(Transform parent, SystemAction? callback)
    {
        _callback = callback;
        var panel = Resources.Load<Template>(TemplatePath)!.Instantiate(parent);
        panel.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        panel.Transform.LocalScale = System.Numerics.Vector3.One;
        _instance = panel;
    }

    /// <summary>Shows the main view when <paramref name="main"/> is true, else the information view; never both.</summary>
    public void SwitchUI(bool main)
    {
        _content?.SetActive(main);
        _info?.SetActive(!main);
    }

    public void OnClickSeeYourOptions() => SwitchUI(false);

    public void OnInfoOk() => SwitchUI(true);

    public void OpenURLPrivacyPolicy() => LegalPages.Open(LegalPages.Privacy);

    public void OpenURLTermOfUse() => LegalPages.Open(LegalPages.Terms);

    /// <summary>Runs the stored callback once, then removes the panel.</summary>
    public void OnAccepted()
    {
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
        if (_instance.IsAlive())
            EngineObject.Destroy(_instance);
        _instance = null;
    }

    protected override void OnCreate()
    {
        _content?.SetActive(false);
        _info?.SetActive(false);
        SwitchUI(true);
    }
}
