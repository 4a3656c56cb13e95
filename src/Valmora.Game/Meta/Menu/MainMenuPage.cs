using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// One page of the main menu. A page builds its content when its controller loads it, and takes touches once it
/// has slid in; its back button and the back key return to the general page unless the page says otherwise.
/// </summary>
public abstract class MainMenuPage : KGUI
{
    /// <summary>The row of the page icon and of the general page's small buttons.</summary>
    protected float _guiTopLevel;

    /// <summary>The row of the header.</summary>
    protected float _guiHeaderLevel;

    protected MainMenuController? _menu;

    public KText? Header { get; private set; }

    private const float BackButtonDepth = -3f;

    public KSlicedButton? BackButton { get; private set; }

    protected static Vector3 Center => Zarvik.Help.ScreenCenter;

    public virtual void Load(MainMenuController menu) => _menu = menu;

    /// <summary>The page has slid in (<paramref name="effect"/>: it is the scene's first page, which did not slide).</summary>
    public virtual void OnEnterTransitionComplete(bool effect) => SceneController.Instance!.TouchEnabled = true;

    public virtual void OnBackButtonPressed(MainMenuController menu) => menu.SwithToPage(MainMenuPages.General);

    public KText CreateHeader(string text) =>
        Header = transform.AddText("Header", new Vector3(Center.X, _guiHeaderLevel, -4f), Fonts.Officina, 65, Color.White, text);

    /// <summary>
    /// The blue back button at the bottom; each page attaches its own tap action. It stands nearer than the pages'
    /// scrolling lists, whose touch areas reach down over its upper half.
    /// </summary>
    public KSlicedButton CreateBackButton()
    {
        var button = transform.AddControl<KSlicedButton>("BackButton", new Vector3(Center.X, 100f, BackButtonDepth));
        button.CollectionPath = Atlases.MainMenu;
        button.NormalSpritePath = "BlueButton";
        button.FontPath = Fonts.Officina;
        button.FontSize = 29;
        button.Text = LangLibrary.GetText("Message.Back");
        button.Size = KSimpleButton.DEFAULT_SIZE;
        button.TextColor = Palette.AlmostBlack;
        button.TextOffsetY = 2f;
        button.Load();
        button.SetBorder(0.10185185f, 0.07264151f, 0.08950617f, 0.18584907f);
        return BackButton = button;
    }

    public void UpdateBackButtonView() => BackButton?.Text = LangLibrary.GetText("Message.Back");

    /// <summary>The back button that returns to the general page, as most pages have.</summary>
    protected KSlicedButton CreateBackToGeneral()
    {
        var button = CreateBackButton();
        button.OnPressed += (_, _) => _menu?.SwithToPage(MainMenuPages.General);
        return button;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _guiTopLevel = Zarvik.Help.ScreenSize.Y - 100f;
        _guiHeaderLevel = Zarvik.Help.ScreenSize.Y - 200f;
    }
}
