using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The root of the scene "MainMenu": the background, the version label, the menu music and one page at a time.
/// Pages slide: the achievements page lies left of the general page, the statistics page above it and the options
/// page to its right, and each leaves the way it came. The back key goes back to the general page and from there
/// quits the application.
/// </summary>
public sealed partial class MainMenuController : KGUI, IBackCatcher
{
    private KSlicedSprite _back = null!;
    private KText _txtVersion = null!;
    private MainMenuPage? _currentPageObject;
    private MainMenuPages _currentPageId = MainMenuPages.General;
    private bool _inSwitchAction;
    private SystemAction? _onBack;

    public MainMenuPages CurrentPageId => _currentPageId;

    public MainMenuPage? CurrentPage => _currentPageObject;

    /// <summary>Nothing while pages slide or before the first page.</summary>
    public SystemAction? OnBackButtonPressed => _onBack ??= OnBackKey;

    protected override void OnCreate()
    {
        base.OnCreate();
        AddBackground();
        AddVersionLabel();
        SwithToPage(MainMenuPages.General);
        Zarvik.SoundManager.Instance?.PlayMusic(Audio.MainMenuBgm);
        QuestControl.Instance.SetButtonVisible(true, true, false, null);
        BackButtonHelper.Instance.AddScreen(this);
        GameSession.Current.State = GameSession.States.MainMenu;
        Load();
        PrefetchReignAtlases();
    }

    // A reign opens from here; its big atlases reach the GPU while the menu rests, so neither the first audience nor
    // the reign's ending, which every reign comes to, stalls on its pages.
    private static void PrefetchReignAtlases()
    {
        Valmora.Engine.Assets.AssetLoaders.Prefetch(Atlases.Gameplay);
        Valmora.Engine.Assets.AssetLoaders.Prefetch(Atlases.NPC);
        Valmora.Engine.Assets.AssetLoaders.Prefetch(Atlases.Dialogs);
        Valmora.Engine.Assets.AssetLoaders.Prefetch(Atlases.Endings);
    }

    // A reign draws nothing of the menu's atlas; its copy goes until the menu comes back.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        BackButtonHelper.Instance.Free(this);
        Valmora.Engine.Assets.AssetLoaders.Park(Atlases.MainMenu);
    }

    private void AddBackground()
    {
        var size = Zarvik.Help.ScreenSize;
        var target = Zarvik.Help.TargetScreenSize;
        _back = transform.AddControl<KSlicedSprite>("back", new Vector3(Zarvik.Help.ScreenCenter.X, Zarvik.Help.ScreenCenter.Y, 2f));
        _back.Load(Atlases.MainMenu, "Back");
        _back.Size = new Vector2(target.X, target.Y);
        _back.SetBorder(359f / size.X, 0.5f, 1f - (359f / size.X), 0.5f);
    }

    /// <summary>Ten units in from the bottom-left corner of the visible screen; seen only on the options page.</summary>
    private void AddVersionLabel()
    {
        var version = "v" + Orvo.AppProfile.Instance.ProductVersion;
        _txtVersion = transform.AddText("version", Vector3.Zero, Fonts.Officina, 22, Palette.WhiteTransparent, version);
        _txtVersion.Label?.UpdateView(true);
        var s = _txtVersion.Size;
        _txtVersion.transform.LocalPosition = new Vector3(Zarvik.Help.TargetScreenZero.X + (s.X * 0.5f) + 10f, Zarvik.Help.TargetScreenZero.Y + (s.Y * 0.5f) + 10f, -4f);
    }

    private void OnBackKey()
    {
        if (!_inSwitchAction && _currentPageObject.IsAlive())
            _currentPageObject!.OnBackButtonPressed(this);
    }
}
