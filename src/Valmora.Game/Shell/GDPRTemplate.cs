/*
 * Builds the consent panel in code and registers that builder under the path GDPRDialog.Open
 * loads, so Register has to run before the panel is first opened. Build creates the root with its
 * GDPRDialog, adds the backdrop, then hands the dialog two overlapping views. The views' links and
 * buttons call back into that dialog, which shows one view and hides the other.
 */
using System.Numerics;
using Orvo;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The consent panel's template: the main menu's backdrop, the crest, and a parchment panel that holds either the
/// request with its links and the accept button, or the note about the other options with its OK button.
/// </summary>
internal static class GDPRTemplate
{
    /// <summary>
    /// Base of the sorting orders: backdrop 10, crest and panel 11, texts and buttons 12. Raising
    /// it moves the whole stack together.
    /// </summary>
    public const int Order = 10;

    private static readonly Vector2 PanelSize = new(588f, 760f);
    /// <summary>
    /// Wrapping at 440 inside the 588-wide panel leaves 148 units for the side margins.
    /// </summary>
    private static readonly TextStyle Body = new(Fonts.Officina, 28, Palette.AlmostBlack, 440f, Order + 2);
    private static readonly TextStyle LinkStyle = new(Fonts.Officina, 30, Palette.DarkDialogRed, 0f, Order + 2);
    private static readonly TextStyle Options = new(Fonts.Officina, 26, Palette.Darkness, 0f, Order + 2);
    private static readonly TextStyle ButtonCaption = new(Fonts.Officina, 36, Color.White, 0f, Order + 2);

    public static void Register() => Resources.RegisterTemplate(GDPRDialog.TemplatePath, Build);

    public static SceneObject Build()
    {
        var root = new SceneObject("GDPR");
        // Created before the views because their buttons bind to this instance's methods.
        var dialog = root.AddComponent<GDPRDialog>();
        AddBackdrop(root.Transform);
        // SwitchUI skips a null view silently, so a view left unassigned here would never be
        // toggled.
        dialog._content = AddMainView(root.Transform, dialog);
        dialog._info = AddInfoView(root.Transform, dialog);
        return root;
    }

    private static void AddBackdrop(Transform root)
    {
        var back = ControlKit.Sliced(root, "Back", new Vector3(0f, 0f, 2f), Atlases.MainMenu, "Back", AsVector2(Zarvik.Help.TargetScreenSize), Order);
        // The collider takes the backdrop's size, the full target screen, not just the panel's.
        back.SceneObject.AddComponent<BoxCollider2D>().Size = back.Size;
        root.AddSprite("Logo", new Vector3(0f, 440f, 1f), Atlases.MainMenu, "Logo", Order + 1);
    }

    private static SceneObject AddMainView(Transform root, GDPRDialog dialog)
    {
        var view = AddPanel(root, "Content");
        ControlKit.Text(view, "Request", new Vector3(0f, 165f, -1f), Body, LangLibrary.GetText("GDPR.Request"));
        ControlKit.Link(view, "TermsLink", new Vector3(-135f, -70f, -1f), LinkStyle, LangLibrary.GetText("GDPR.TermsLink"), dialog.OpenURLTermOfUse);
        ControlKit.Link(view, "PrivacyLink", new Vector3(135f, -70f, -1f), LinkStyle, LangLibrary.GetText("GDPR.PrivacyLink"), dialog.OpenURLPrivacyPolicy);
        ControlKit.Link(view, "OptionsLink", new Vector3(0f, -150f, -1f), Options, LangLibrary.GetText("GDPR.OptionsLink"), dialog.OnClickSeeYourOptions);
        ControlKit.Button(view, "AcceptButton", new Vector3(0f, -285f, -1f), Atlases.Dialogs, "GreenButton", ButtonCaption, LangLibrary.GetText("GDPR.Accept"), dialog.OnAccepted);
        return view.SceneObject;
    }

    private static SceneObject AddInfoView(Transform root, GDPRDialog dialog)
    {
        var view = AddPanel(root, "Info");
        ControlKit.Text(view, "InfoText", new Vector3(0f, 80f, -1f), Body, LangLibrary.GetText("GDPR.Info"));
        // Sits where the accept button does in the other view.
        ControlKit.Button(view, "OkButton", new Vector3(0f, -285f, -1f), Atlases.Dialogs, "GreenButton", ButtonCaption, LangLibrary.GetText("GDPR.Ok"), dialog.OnInfoOk);
        return view.SceneObject;
    }

    private static Transform AddPanel(Transform root, string name)
    {
        var view = new SceneObject(name, root);
        // Children are placed relative to this offset: a button at -285 ends up at -345 under the
        // root.
        view.Transform.LocalPosition = new Vector3(0f, -60f, 0f);
        ControlKit.Sliced(view.Transform, "Panel", Vector3.Zero, Atlases.Dialogs, "Back", PanelSize, Order + 1);
        return view.Transform;
    }

    private static Vector2 AsVector2(Vector3 v) => new(v.X, v.Y);
}
