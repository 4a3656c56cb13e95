/*
 * Builds the options page from top to bottom in Load, then lets UpdateText set the captions that
 * follow the language. The two policy links and the hint reset button are stacked upwards from the
 * bottom, each placed by the size of the one before, so their order of creation matters.
 * ResetHints leaves the menu altogether by starting a new reign.
 */
using System.Globalization;
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The options page: music and sound switches, the two policy pages and the hint reset.</summary>
public sealed class MainMenuOptionsPage : MainMenuPage
{
    /// <summary>
    /// Vertical space between the two policy links.
    /// </summary>
    private const float LinkGap = 10f;

    private KText _title = null!;
    private AudioControl _audioControl = null!;
    private KSpriteButton _btnResetHints = null!;
    private KResizableButton _btnTerms = null!;
    private KResizableButton _btnPoliticy = null!;

    /// <summary>A header in the page's own case: the first letter a capital, the rest small.</summary>
    public static string TitleCase(string text) =>
        text.Length == 0 ? text : char.ToUpper(text[0], CultureInfo.CurrentCulture) + text[1..].ToLower(CultureInfo.CurrentCulture);

    public override void Load(MainMenuController menu)
    {
        base.Load(menu);
        _title = CreateHeader(LangLibrary.GetText("Settings.Title"));
        transform.AddSprite("PageIcon", new Vector3(Center.X, _guiTopLevel, -1f), Atlases.MainMenu, "Settings");
        CreateBackToGeneral();
        AddSwitches();
        _btnPoliticy = AddLink("PrivacyPolicyButton", 225f, "Settings.PrivacyPolicy", () => LegalPages.Open(LegalPages.Privacy));
        // Reads the height of the privacy link, which must therefore exist first; at a height of
        // 45 this link stands at 225 + 45 + 10 = 280.
        _btnTerms = AddLink("TermsOfUseButton", 225f + _btnPoliticy.Size.Y + LinkGap, "Settings.TermsOfUse", () => LegalPages.Open(LegalPages.Terms));
        AddResetHints();
        // Comes after all the parts are built, because it uses the title, the reset button and the
        // audio control without null checks. It also gives the header its title case, which
        // CreateHeader was not given.
        UpdateText();
        Load();
    }

    /// <summary>Re-reads every caption of the page, and the quest panel's, after a change of language.</summary>
    public void UpdateText()
    {
        _title.Text = TitleCase(LangLibrary.GetText("Settings.Title"));
        _btnResetHints.Text = LangLibrary.GetText("Settings.ResetHints");
        _audioControl.UpdateText();
        UpdateBackButtonView();
        QuestControl.Instance.UpdateLocalization();
    }

    /// <summary>Every hint pending again, and a new reign to meet them in.</summary>
    public static void ResetHints()
    {
        QuestControl.Instance.SetButtonVisible(false, true, false, null);
        // The hints are reset before StartGame, so that the new reign begins with them pending.
        Player.RealPlayer.ResetTutorial();
        MainMenuGeneralPage.StartGame();
    }

    private void AddSwitches()
    {
        _audioControl = AudioControl.Create(Atlases.MainMenu, -1f);
        // The control is created outside the page, so it is attached here first and then placed in
        // the page's own coordinates; it also takes over the page's layer.
        _audioControl.transform.SetParent(transform, keepWorldPlacement: false);
        _audioControl.transform.LocalPosition = new Vector3(Center.X, _guiHeaderLevel - 130f - 50f, -1f);
        _audioControl.SceneObject.Layer = SceneObject.Layer;
    }

    /// <summary>
    /// Makes one text link centred on the page at height y; the caller stacks the next one by the
    /// returned button's size.
    /// </summary>
    private KResizableButton AddLink(string name, float y, string textKey, SystemAction open)
    {
        var button = transform.AddControl<KResizableButton>(name, new Vector3(Center.X, y, 0f));
        button.CollectionPath = Atlases.MainMenu;
        button.NormalSpritePath = "Empty";
        button.FontPath = Fonts.Officina;
        button.FontSize = 30;
        button.Text = LangLibrary.GetText(textKey);
        button.OnPressed += (_, _) => open();
        button.Load();
        button.SetSize(350f, 45f);
        // The touch area is set to the same 350 by 45 as the button, so the whole strip takes taps
        // and not just the words.
        button.collider?.Size = new Vector2(350f, 45f);
        if (button.Label is { } label)
        {
            label.transform.LocalPosition += new Vector3(15f, 0f, 0f);
            label.Label?.Effect = TextLabel.TextEffect.Shadow;
        }

        return button;
    }

    private void AddResetHints()
    {
        // Stands 90 above the terms link's height: with that link at 280 and 45 high, y is 280 +
        // 45 + 90 = 415.
        var y = _btnTerms.transform.LocalPosition.Y + _btnTerms.Size.Y + 90f;
        _btnResetHints = transform.AddSpriteButton("ResetHintsButton", new Vector3(Center.X, y, 0f), Atlases.MainMenu, "RedButton", ResetHints,
            new ButtonCaption(Fonts.Officina, 30, Color.White, LangLibrary.GetText("Settings.ResetHints")));
    }
}
