using System.Collections.Generic;
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The brokers' board, a root screen of the game screen: the brokers earn money over real time, also while the game
/// is closed, up to the capacity of the board's level. The player collects the pile into the treasury, taps the
/// broker for a few coins, catches the star-coin gifts those taps now and then release, and buys the next level.
/// </summary>
public sealed partial class BrokersBoard : KGUI, IGameState, IBackCatcher
{
    private const string Sprites = Atlases.Gameplay;

    private int _level;
    private Level _levelData;
    private KText _title = null!;
    private KSprite _statsBack = null!;
    private KSprite _circle = null!;
    private KText _levelLabel = null!;
    private KText _stats = null!;
    private KSprite _art = null!;
    private KSpriteButton _collectButton = null!;
    private KSprite _collectSprite = null!;
    private KSprite _collectIcon = null!;
    private KText _collectValue = null!;
    private float _collectIconWidth;
    private KSpriteButton _upgradeButton = null!;
    private KSlicedSprite _pileBack = null!;
    private readonly List<KSprite> _moneyPile = [];
    private readonly KSprite[] _fallingBanknotes = new KSprite[6];
    private int _income;
    private int _taps;
    private int _tapTarget;
    private float tick;
    private KSprite? _max;
    private int _moneyForSave;

    /// <summary>The back key presses the HUD central button, which shows the audience while the board is up.</summary>
    public SystemAction? OnBackButtonPressed => () => Gameplay.Instance?.CentralButton.InvokePress();

    /// <summary>Collected money whose coins are still flying to the treasury.</summary>
    internal int MoneyInFlight => _moneyForSave;

    /// <summary>The money shown as collectable.</summary>
    internal int Income => _income;

    internal int PileSize => _moneyPile.Count;

    internal bool ShowsFull => _max.IsAlive();

    /// <summary>The pile size for the shown income: a share of <see cref="PACKS"/>, at least one pack.</summary>
    private int _packs => BrokerEarnings.Packs(_income, _levelData.Capacity, PACKS);

    public override void Load()
    {
        ReadBoard();
        BecomeRoot();
        AddHeader();
        AddArt();
        AddButtons();
        AddPile();
        AddBanknotes();
        Gameplay.Instance?.CentralButton.SetType(CentralButton.Types.Audience, null);
        BackButtonHelper.Instance.Add(this);
        base.Load();
        AnimateIn();
    }

    /// <summary>Stores the collected money whose coins have not landed yet, so that a reload still pays it.</summary>
    public void SaveState(GameSession session) => session.AddValue("BrokerMoney", _moneyForSave);

    /// <summary>Pays the money that was still flying when the reign was saved, then builds the board.</summary>
    public void LoadState(GameSession session)
    {
        if (!session.TryGetValue("BrokerMoney", out int money))
            throw new System.InvalidOperationException("BrokersBoard: the saved reign lacks its \"BrokerMoney\" value.");
        Credit(money);
        Load();
    }

    void IGameState.Close(System.Action callBack) => Close(callBack);

    protected override void OnCreate()
    {
        base.OnCreate();
        _level = Player.RealPlayer.BrokerLevel;
    }

    protected override void OnDestroy()
    {
        BackButtonHelper.Instance.Free(this);
        Gameplay.Instance?.ReleaseRoot(this);
        base.OnDestroy();
    }

    private void ReadBoard()
    {
        _levelData = GetLevel(_level);
        _income = GetIncome();
        _tapTarget = NextTapTarget();
    }

    private void BecomeRoot()
    {
        GameSession.Current.State = GameSession.States.BrokersBoard;
        Gameplay.Instance?.RootControl = this;
        transform.Position = Zarvik.Help.ScreenCenter + new Vector3(0f, 0f, -1f);
    }

    private void AddHeader()
    {
        _title = transform.AddText("Title", new Vector3(0f, 405f, -2f), Fonts.Officina, 34, Palette.AlmostBlack, LangLibrary.GetText("Broker.Title"));
        _statsBack = transform.AddSprite("TitleBack", new Vector3(0f, 310f, -2f), Sprites, "AudienceHeader");
        _circle = _statsBack.transform.AddSprite("LevelBack", new Vector3(-220f, 0f, -0.1f), Sprites, "BrokerLevelBack");
        _levelLabel = _circle.transform.AddText("Level", new Vector3(0f, 4f, -1f), Fonts.Ralenta, 40, Color.White, LevelText(_level));
        _stats = _statsBack.transform.AddText("Stats", new Vector3(-160f, 2f, -2f), Fonts.Officina, 34, Palette.AlmostBlack, StatsText(_levelData), horizontal: TextLabel.HorizontalAlignment.Left);
    }

    private void AddArt()
    {
        _art = transform.AddSprite("Art", new Vector3(50f, 70f, 0f), Sprites, "BrokerArt");
        _art.SceneObject.AddComponent<BoxCollider2D>();
        var tap = _art.SceneObject.AddComponent<TapGesture>();
        tap.StateChanged += (_, e) =>
        {
            if (e.State == GestureState.Ended)
                OnArtTapped(tap.ScreenPosition);
        };
    }

    private void AddButtons()
    {
        _upgradeButton = transform.AddControl<KSpriteButton>("UpgradeButton", new Vector3(-235f, -220f, 0f));
        _upgradeButton.CollectionPath = Sprites;
        _upgradeButton.NormalSpritePath = "BrokerUpdateIcon";
        _upgradeButton.Load();
        _upgradeButton.OnPressed += (_, _) => OnUpgrade();

        _collectButton = transform.AddControl<KSpriteButton>("CollectButton", new Vector3(30f, -220f, 0f));
        _collectButton.CollectionPath = Sprites;
        _collectButton.NormalSpritePath = "GreenButton";
        _collectButton.FontPath = Fonts.Officina;
        _collectButton.FontSize = 45;
        _collectButton.TextOffsetY = 4f;
        _collectButton.TextColor = Palette.AlmostBlack;
        _collectButton.Text = LangLibrary.GetText("Broker.Collect");
        _collectButton.Load();
        _collectButton.OnPressed += (_, _) => OnCollect();
        AddCollectPlate();
    }

    private void AddCollectPlate()
    {
        _collectSprite = _collectButton.transform.AddSprite("CollectBack", Vector3.Zero, Sprites, "BrokerCollect");
        _collectSprite.transform.LocalPosition = new Vector3(0f, (_collectButton.Size.Y + _collectSprite.Size.Y) * 0.5f, -0.1f);
        _collectIcon = _collectSprite.transform.AddSprite("CollectIcon", Vector3.Zero, Sprites, "MoneyIcon");
        _collectIcon.Scale = new Vector3(0.78f, 0.78f, 1f);
        // Measured once while nothing above it is scaled: the plate flips in and out, which would squash its width.
        _collectIconWidth = _collectIcon.Size.X;
        _collectValue = _collectSprite.transform.AddText("CollectValue", Vector3.Zero, Fonts.Ralenta, 30, Palette.Darkness, Zarvik.Help.FormatMoney(_income));
        PlaceCollectValue();
    }

    /// <summary>Centres the icon and the amount on the plate as a pair.</summary>
    private void PlaceCollectValue()
    {
        _collectIcon.transform.LocalPosition = new Vector3((-_collectValue.Size.X * 0.5f) - 5f, 5f, -0.1f);
        _collectValue.transform.LocalPosition = new Vector3((_collectIconWidth * 0.5f) + 5f, 8f, -4f);
    }

    private void ShowCollectValue()
    {
        _collectValue.Text = Zarvik.Help.FormatMoney(_income);
        // Rebuilt now rather than at the frame's end, so the placement measures the new amount, not the old one.
        _collectValue.Label?.UpdateView(true);
        PlaceCollectValue();
    }

    private static string LevelText(int level) => (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The board's two lines: income a second in plain digits, capacity as money.</summary>
    private static string StatsText(Level level) => Texts.Format("Broker.Stats", level.Income, Zarvik.Help.FormatMoney(level.Capacity));

    private static int NextTapTarget() => global::Help.Random.Next(GameConst.MIN_CLICK_VALUE, GameConst.MAX_CLICK_VALUE);
}
