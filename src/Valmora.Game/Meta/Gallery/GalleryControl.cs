using System.Globalization;
using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The gallery of the historic persons, a root screen of the game screen: 24 tiles on four pages of six, the met
/// persons with bust and name, the others as silhouettes. Arrows and horizontal flicks turn the pages.
/// </summary>
public sealed partial class GalleryControl : KGUI, IGameState, IBackCatcher
{
    public const int NPCS_ON_PAGE = 6;
    public const int PAGES = 4;

    /// <summary>The persons in gallery order; the ids run from 1 to 25 without 24.</summary>
    public static readonly int[] IDS = [1, 6, 16, 5, 8, 14, 9, 13, 20, 19, 10, 25, 4, 12, 23, 22, 18, 17, 7, 21, 11, 3, 2, 15];

    private KText _title = null!;
    private KText _counter = null!;
    private readonly NpcControl[] _npcs = new NpcControl[IDS.Length];
    private Transform _pages = null!;
    private KSpriteButton _leftArrow = null!;
    private KSpriteButton _rightArrow = null!;
    private readonly KSprite[] _dots = new KSprite[PAGES];
    private int _activePage;
    private FlickGesture? _flick;
    private BoxCollider2D? _backCollider;
    private float _pageWidth;

    /// <summary>The back key presses the HUD central button, which shows the audience while the gallery is up.</summary>
    public SystemAction? OnBackButtonPressed => () => Gameplay.Instance?.CentralButton.InvokePress();

    internal int ActivePage => _activePage;

    public override void Load()
    {
        var met = AddTiles();
        AddCounter(met);
        AddArrows();
        AddDots();
        ListenForFlicks();
        base.Load();
        BecomeRoot();
        BackButtonHelper.Instance.Add(this);
        AnimateIn();
    }

    /// <summary>The gallery keeps no values: a reload rebuilds it from the profile.</summary>
    public void SaveState(GameSession session)
    {
    }

    public void LoadState(GameSession session)
    {
    }

    void IGameState.Close(System.Action callBack) => Close(callBack);

    /// <summary>Where tile <paramref name="index"/> of the gallery order lies in the content: pages side by side, rows of three.</summary>
    public static Vector3 TilePosition(int index, float pageWidth)
    {
        var page = index / NPCS_ON_PAGE;
        var column = (index % 3) switch
        {
            1 => -200f,
            2 => 200f,
            _ => 0f,
        };
        var row = index % NPCS_ON_PAGE < 3 ? 150f : -150f;
        return new Vector3((page * pageWidth) + column, row, 0f);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _pageWidth = Zarvik.Help.ScreenSize.X + 50f;
    }

    protected override void OnDestroy()
    {
        if (_flick.IsAlive())
            EngineObject.Destroy(_flick);
        if (_backCollider.IsAlive())
            EngineObject.Destroy(_backCollider);
        BackButtonHelper.Instance.Free(this);
        Gameplay.Instance?.ReleaseRoot(this);
        base.OnDestroy();
    }

    /// <summary>The title, the content and every tile; returns how many persons have been met.</summary>
    private int AddTiles()
    {
        _title = transform.AddText("Title", new Vector3(0f, 380f, -3f), Fonts.Officina, 35, default, LangLibrary.GetText("Persons.Title"));
        var content = new SceneObject("Content", transform) { Layer = SceneObject.Layer };
        _pages = content.Transform;
        var met = 0;
        for (var i = 0; i < IDS.Length; i++)
        {
            _npcs[i] = _pages.AddControl<NpcControl>("Person" + IDS[i].ToString(CultureInfo.InvariantCulture), TilePosition(i, _pageWidth));
            met += _npcs[i].Load(IDS[i]);
        }

        return met;
    }

    private void AddCounter(int met)
    {
        var text = string.Create(CultureInfo.InvariantCulture, $"{met}/{IDS.Length}");
        _counter = transform.AddText("Counter", new Vector3(0f, 340f, -3f), Fonts.Officina, 24, default, text);
    }

    private void AddArrows()
    {
        _leftArrow = Arrow("LeftArrow", new Vector3(Zarvik.Help.TargetScreenZero.X, Zarvik.Help.ScreenCenter.Y, -1.5f), () => SwitchToPage(_activePage - 1));
        _leftArrow.NormalColor = Palette.WhiteTransparent;
        _rightArrow = Arrow("RightArrow", new Vector3(Zarvik.Help.TargetScreenMax.X, Zarvik.Help.ScreenCenter.Y, -1.5f), () => SwitchToPage(_activePage + 1));
        _rightArrow.transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, System.MathF.PI);
    }

    private KSpriteButton Arrow(string name, Vector3 world, SystemAction press)
    {
        var arrow = transform.AddControl<KSpriteButton>(name, Vector3.Zero);
        arrow.transform.Position = world;
        arrow.CollectionPath = Atlases.Gameplay;
        arrow.NormalSpritePath = "GalleryArrow";
        arrow.Load();
        arrow.OnPressed += (_, _) => press();
        return arrow;
    }

    private void AddDots()
    {
        for (var j = 0; j < PAGES; j++)
        {
            var at = new Vector3((j - 1.5f) * 40f, -300f, 0f);
            _dots[j] = transform.AddSprite("dot", at, Atlases.Gameplay, j == 0 ? "GalleryDot" : "GalleryDotInactive");
            _dots[j].SortingOrder = SortingOrder;
            _dots[j].Color = Palette.WhiteTransparent;
        }
    }

    /// <summary>
    /// Flicks anywhere on the game screen's background, the sliced sprite on the game screen's own object, turn the
    /// pages; a drag that starts on a tile fails the tile's tap and bubbles up to it.
    /// </summary>
    private void ListenForFlicks()
    {
        if (Gameplay.Instance?.GetComponent<KSlicedSprite>() is not { } back)
            return;
        _backCollider = back.SceneObject.AddComponent<BoxCollider2D>();
        _flick = back.SceneObject.AddComponent<FlickGesture>();
        _flick.StateChanged += (_, e) =>
        {
            if (e.State == GestureState.Ended)
                OnFlick(_flick.ScreenFlickVector);
        };
    }

    private void BecomeRoot()
    {
        GameSession.Current.State = GameSession.States.Gallery;
        Gameplay.Instance?.RootControl = this;
        Gameplay.Instance?.CentralButton.SetType(CentralButton.Types.Audience, null);
    }
}
