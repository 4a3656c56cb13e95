/*
 * Creates the result screen's parts, places them and plays their entrance. Load first sets the
 * ending, then calls Build, which adds the title, picture, figures, mark and buttons in turn, and
 * later PlayIn, which starts the timed animations on the same fields. The fields stay null until
 * Build has run, and the leaving code relies on them: it disables the three buttons and measures
 * the title and the mark's plate for the shared picture. Part makes each piece on this control's
 * layer, and the caller then loads it.
 */
using System.Globalization;
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>The parts of the result screen, placed around the screen's centre, and how they come in.</summary>
public sealed partial class ResultControl
{
    private const float ButtonGap = 15f;

    private KText _title = null!;
    private KSprite _art = null!;
    private ResultParameter _turns = null!;
    private ResultParameter _money = null!;
    private KSprite _markBack = null!;
    private KText _mark = null!;
    private StackPanel _buttons = null!;
    private KSpriteButton _againButton = null!;
    private KSpriteButton _menuButton = null!;
    private SocialButton _shareButton = null!;

    private void Build(GameSession session)
    {
        // The origin goes to the screen centre whatever the parent: under the game screen, which itself stands at
        // the centre, moving by the centre would put the screen half a screen off.
        var centre = Zarvik.Help.ScreenCenter;
        transform.Position = new Vector3(centre.X, centre.Y, transform.Position.Z - 0.2f);
        AddTitle();
        AddArt();
        AddParameters(session);
        AddMark(session);
        AddButtons();
    }

    private T Part<T>(string name, Transform parent, Vector3 localPosition)
        where T : KGUI, new()
    {
        var part = parent.AddControl<T>(name, localPosition, SceneObject.Layer);
        part.ActionsLocalMode = true;
        return part;
    }

    private void AddTitle()
    {
        _title = Part<KText>("Title", transform, new Vector3(0f, 465f, -2f));
        Label(_title, 50, LangLibrary.GetText("Result.Title"));
        _title.Load();
    }

    private void AddArt()
    {
        _art = Part<KSprite>("Art", transform, new Vector3(0f, 60f, -0.1f));
        // The ending key doubles as the sprite name, so _ending must be set before Build runs.
        _art.Load(Atlases.Endings, _ending);
    }

    private void AddParameters(GameSession session)
    {
        _turns = Part<ResultParameter>("Turns", transform, Vector3.Zero);
        _turns.Load("TurnsIcon", session.Turns.ToString(CultureInfo.InvariantCulture), Palette.DarkDialogRed);
        _money = Part<ResultParameter>("Money", transform, Vector3.Zero);
        _money.Load("MoneyIcon", session.MoneySpend.ToString("N0", Help.MoneyFormat), Palette.AlmostBlack);
        // Each figure is moved by half the other's width, so the pair is centred as a whole
        // although the widths differ; both must be loaded first to have their sizes. Widths of 100
        // and 200 give centres at -115 and 65 and facing edges at -65 and -35, a gap of 30, twice
        // ButtonGap.
        _turns.transform.LocalPosition = new Vector3((-_money.Size.X / 2f) - ButtonGap, 20f, -0.1f);
        _money.transform.LocalPosition = new Vector3((_turns.Size.X / 2f) + ButtonGap, 20f, -0.1f);
    }

    private void AddMark(GameSession session)
    {
        _markBack = Part<KSprite>("MarkBack", transform, new Vector3(0f, -90f, -0.1f));
        _markBack.Load(Atlases.Gameplay, "AudienceHeader");
        _mark = Part<KText>("Mark", _markBack.transform, new Vector3(0f, 0f, -2f));
        // session.Mark is a text key, not the text itself. The label hangs on the plate's
        // transform, so PlayIn animates only the plate.
        Label(_mark, 28, LangLibrary.GetText(session.Mark));
        _mark.MaxWidth = (int)(0.8f * Zarvik.Help.ScreenSize.X);
        _mark.Load();
    }

    /// <summary>Again above; Home and Share side by side under it, Share outside the panel's own list.</summary>
    private void AddButtons()
    {
        _buttons = Part<StackPanel>("Buttons", transform, new Vector3(0f, -400f, -0.1f));
        _buttons.Offset = 20;
        _buttons.Load();

        _againButton = Button<KSpriteButton>("AgainButton", "GreenButton");
        _againButton.FontPath = Fonts.Officina;
        _againButton.FontSize = 35;
        _againButton.TextColor = Palette.Darkness;
        _againButton.Text = LangLibrary.GetText("Result.Again");
        _againButton.OnPressed += (_, _) => OnClose(PlayAgain);
        _againButton.Load();
        _buttons.AddChild(_againButton, -1);

        _menuButton = Button<KSpriteButton>("HomeButton", "ExitButton");
        _menuButton.OnPressed += (_, _) => OnClose(GoHome);
        _menuButton.Load();
        _buttons.AddChild(_menuButton, -1);

        _shareButton = Button<SocialButton>("Share", "ShareButton");
        _shareButton.OnPressed += (_, _) => Share();
        _shareButton.Load();

        _buttons.Sort();
        // Home's place is read after Sort has laid out the panel. Both buttons then move away from
        // it, each by half the other's width plus ButtonGap, as with the figures, so the pair
        // stays centred on that place.
        var home = _menuButton.transform.LocalPosition;
        _shareButton.transform.LocalPosition = home + new Vector3((_menuButton.Size.X / 2f) + ButtonGap, 0f, 0f);
        _menuButton.transform.LocalPosition = home - new Vector3((_shareButton.Size.X / 2f) + ButtonGap, 0f, 0f);
    }

    private T Button<T>(string name, string sprite)
        where T : KSpriteButton, new()
    {
        var button = Part<T>(name, _buttons.transform, Vector3.Zero);
        button.CollectionPath = Atlases.Gameplay;
        button.NormalSpritePath = sprite;
        return button;
    }

    private static void Label(KText label, int size, string text)
    {
        label.FontPath = Fonts.Officina;
        label.FontSize = size;
        label.Color = Palette.AlmostBlack;
        label.Text = text;
    }

    /// <summary>The title, the picture, the figures and the mark, then the buttons one after another, 0.1 s apart.</summary>
    private void PlayIn()
    {
        Animations.HorizontalFlipIn(_title, 0.1f, null, 1f);
        // Made transparent before the action starts, or the picture would show during the 0.2 s
        // delay; it is fully in after 0.8 s.
        _art.Color = Palette.WhiteTransparent;
        _art.RunAction(new ActionSequence(new ActionDelay(0.2f), new ActionColorTo(Color.White, 0.6f)));
        Animations.HorizontalFlipIn(_turns, 0.3f, null, 1f);
        Animations.HorizontalFlipIn(_money, 0.4f, null, 1f);
        Animations.HorizontalFlipIn(_markBack, 0.5f, null, 1f);

        // Again starts at 0.6 and Home at 0.7; the loop leaves delay at 0.8 for Share, which is
        // not among the panel's children.
        var delay = 0.6f;
        for (var i = 0; i < _buttons.ChildsCount; i++, delay += 0.1f)
        {
            var button = _buttons[i]!;
            Animations.HorizontalFlipIn(button, delay, null, button.Scale.X);
        }

        Animations.HorizontalFlipIn(_shareButton, delay, null, _shareButton.Scale.X);
    }
}
