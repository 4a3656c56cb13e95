/*
 * Builds the game screen's HUD and slides or fades it out and back. BuildHud runs once from Load
 * and its order matters: the background step moves the screen's own object, and the counters are
 * made as children of the top panel and measured against it. Because of that parenting, moving the
 * panel carries the counters along. HideGui and ShowGui drive the panel, the menu button, the
 * central button and the quest button together.
 */
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

// The HUD: background, top panel with the three counters, the menu button and the central button.
public sealed partial class Gameplay
{
    public const float TopPanelHeight = 117f;
    public const float TopPanelOffset = 57f;
    public const float BackOverhang = 352f;

    /// <summary>How far in from the top panel's right end its frame leaves room for a number.</summary>
    public const float TopPanelInset = 24f;
    private const float BackOvershoot = 1.70158f;

    private Counter _money = null!;
    private Counter _coins = null!;
    private TurnsCounter _turns = null!;
    private KSpriteButton _menuButton = null!;
    /// <summary>
    /// Flips as soon as a move starts, not when it ends, so it tells the last request rather than
    /// where the panel is.
    /// </summary>
    private bool _topPanelHided;
    private Vector3 _topPanelPosition;

    public KSlicedSprite Back { get; private set; } = null!;

    public KSlicedSprite TopPanel { get; private set; } = null!;

    public CentralButton CentralButton { get; private set; } = null!;

    /// <summary>The HUD's turns counter; none until the HUD is built.</summary>
    public TurnsCounter? TurnsCounter => _turns.OrNull();

    /// <summary>
    /// Read live from the counter, so the value follows the top panel as it moves; BuildHud must
    /// have run first.
    /// </summary>
    public Vector3 CoinsPosition => _coins.transform.Position;

    public Vector3 MoneyPositon => _money.transform.Position;

    public Vector3 TurnsPositon => _turns.transform.Position;

    internal KSpriteButton MenuButton => _menuButton;

    /// <summary>Moves the top panel out above the screen.</summary>
    public void HideTopPanel()
    {
        if (_topPanelHided)
            return;
        // Where the panel stands now is where ShowTopPanel brings it back to. The move up is twice
        // the panel's height, 234.
        _topPanelPosition = TopPanel.Position;
        var up = TopPanel.Position + new Vector3(0f, TopPanelHeight * 2f, 0f);
        TopPanel.RunAction(new ActionEaseBackIn(new ActionPositionTo(up, 0.4f), BackOvershoot));
        _topPanelHided = true;
    }

    public void ShowTopPanel()
    {
        if (!_topPanelHided)
            return;
        TopPanel.RunAction(new ActionEaseBounceOut(new ActionPositionTo(_topPanelPosition, 0.7f)));
        _topPanelHided = false;
    }

    /// <summary>Takes the HUD out of the way, as at the end of a reign.</summary>
    public void HideGui()
    {
        HideTopPanel();
        _menuButton.RunAction(new ActionColorTo(Palette.WhiteTransparent, 0.5f));
        // The colour action only makes the button transparent; the state is what turns it off, and
        // ShowGui has to set both back.
        _menuButton.State = KButton.States.Disabled;
        CentralButton.Hide();
        QuestControl.Instance.FadeOutButton();
        // Passing true would leave the button in place. ShowGui does not bring it back; it takes a
        // new ShowSecurityButton call.
        DestroyAdditionalButton(false);
    }

    public void ShowGui()
    {
        ShowTopPanel();
        _menuButton.RunAction(new ActionColorTo(Palette.MiddleGray, 0.5f));
        _menuButton.State = KButton.States.Normal;
        CentralButton.Show(false);
        QuestControl.Instance.FadeInButton();
    }

    private void BuildHud()
    {
        // The screen is placed before it gets children, since moving it later would drag them
        // along with it.
        transform.Position = Zarvik.Help.ScreenCenter;
        AddBack();
        AddTopPanel();
        AddCounters();
        AddMenuButton();
        AddCentralButton();
        // A reign that already has security gets its shield back here, once the turns counter
        // exists.
        if (GameSession.Current.SecurityBought)
            _turns.LoadSecurity();
    }

    // The background hangs on the game screen's own object, which then stands 5 behind the screen centre.
    private void AddBack()
    {
        Back = SceneObject.AddComponent<KSlicedSprite>();
        Back.Load(Atlases.Gameplay, "Background");
        var size = Zarvik.Help.TargetScreenSize;
        Back.Size = new Vector2(size.X, size.Y);
        // The overhang becomes a share of the screen width, and the two horizontal borders add up
        // to 1: a width of 1408 gives 0.25 and 0.75.
        var left = BackOverhang / Zarvik.Help.ScreenSize.X;
        Back.SetBorder(left, 0.5f, 1f - left, 0.5f);
        transform.Position = Zarvik.Help.ScreenCenter + new Vector3(0f, 0f, 5f);
    }

    private void AddTopPanel()
    {
        var zero = Zarvik.Help.TargetScreenZero;
        var max = Zarvik.Help.TargetScreenMax;
        TopPanel = transform.AddControl<KSlicedSprite>("TopPanel", Vector3.Zero);
        TopPanel.Load(Atlases.Gameplay, "TopPanel");
        TopPanel.Anchor = SpriteAnchor.LowerLeft;
        // Being 20 narrower than the screen and starting 10 in, the panel keeps a margin of 10 at
        // both ends.
        TopPanel.Size = new Vector2(Zarvik.Help.TargetScreenSize.X - 20f, TopPanelHeight);
        TopPanel.SetBorder(0.3f, 0f, 0.3f, 0f);
        // The anchor is the lower left corner, so the panel reaches from 57 below the GuiTop line
        // to 60 above it. The counters are placed on that line, close to the panel's middle.
        TopPanel.transform.Position = new Vector3(zero.X + 10f, max.Y - GameConst.GuiTop - TopPanelOffset, -3f);
        TopPanel.ActionsLocalMode = true;
    }

    private void AddCounters()
    {
        var zero = Zarvik.Help.TargetScreenZero;
        var width = Zarvik.Help.TargetScreenSize.X;
        var top = Zarvik.Help.TargetScreenMax.Y - GameConst.GuiTop;
        _money = AddCounter<Counter>("Money", new Vector3(zero.X + (0.13f * width), top, -4f));
        _money.Load<MoneyUpdater>(Palette.AlmostBlack, "MoneyIcon");
        _coins = AddCounter<Counter>("Coins", new Vector3(Zarvik.Help.ScreenCenter.X + 40f, top, -4f));
        _coins.Load<CoinsUpdater>(Palette.Blue, "CoinsIcon");
        AddStoreTap(_coins.Icon!);
        _turns = AddCounter<TurnsCounter>("Turns", new Vector3(zero.X + (0.865f * width), top, -4f));
        _turns.Load();
        // The limit is the panel's right end less the inset: with a left edge at 0 and a width of
        // 1000 it is 10 + 980 - 24 = 966. It is worked out once, while the panel is in its shown
        // place.
        _turns.KeepLeftOf(TopPanel.transform.Position.X + TopPanel.Size.X - TopPanelInset);
    }

    private T AddCounter<T>(string name, Vector3 position)
        where T : Counter, new()
    {
        var counter = TopPanel.transform.AddControl<T>(name, Vector3.Zero);
        // Set in world coordinates after parenting, so callers can think in screen positions and
        // ignore the panel's own.
        counter.transform.Position = position;
        return counter;
    }

    // The coins icon carries a wide touch area over the whole counter; a tap opens the store.
    private static void AddStoreTap(KSprite icon)
    {
        var box = icon.SceneObject.AddComponent<BoxCollider2D>();
        // Around the icon the area runs from -325 to 125 across and from -35 to 45 up, so it lies
        // mostly to the left.
        box.Offset = new Vector2(-100f, 5f);
        box.Size = new Vector2(450f, 80f);
        icon.SceneObject.AddComponent<TapGesture>().StateChanged += static (_, e) =>
        {
            // The gesture reports other states too; acting on the end alone opens one store per
            // tap.
            if (e.State == GestureState.Ended)
                SceneController.Instance?.DialogsPool.ShowDialog(BlackMarketDialog.Create());
        };
    }

    private void AddMenuButton()
    {
        _menuButton = transform.AddControl<KSpriteButton>("MenuButton", Vector3.Zero);
        _menuButton.CollectionPath = Atlases.Gameplay;
        _menuButton.NormalSpritePath = "MenuButton";
        _menuButton.Load();
        _menuButton.transform.Position = new Vector3(Zarvik.Help.TargetScreenZero.X, GameConst.GUI_BOTTOM, -3f);
        _menuButton.OnPressed += (_, _) => GoBack();
    }

    private void AddCentralButton()
    {
        CentralButton = transform.AddControl<CentralButton>("CentralButton", Vector3.Zero);
        CentralButton.NativePosition(0.5f, GameConst.GUI_BOTTOM, -3f);
        CentralButton.Load();
        // Starts with no width, so the button can't be seen until its scale is changed.
        CentralButton.transform.LocalScale = new Vector3(0f, 1f, 1f);
    }
}
