using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The audience screen: the six faction tiles in two rows of three, Elite, Clergy and People above, Army, Sages and
/// Rascals below, and a hint that turns every tile to its reputation while it is held.
/// </summary>
public sealed partial class AudienceFactions : KGUI, IGameState
{
    public const int X_MARGIN = 2;
    public const int Y_MARGIN = 10;
    public const int IN_ROW = 3;

    private readonly FactionButton[] _items = new FactionButton[Factions.ORDER.Length];
    private ConsulHeader _header = null!;
    private KSprite _repHint = null!;

    /// <summary>Runs when the screen starts to close after a choice.</summary>
    public SystemAction? OnPreviewClose;

    /// <summary>The tiles in display order.</summary>
    public FactionButton[] Items => _items;

    public override void Load()
    {
        AddHeader();
        AddTiles();
        AddReputationHint();
        base.Load();
        Gameplay.Instance?.CentralButton?.SetType(CentralButton.Types.Stuff, null);
        if (Gameplay.Instance is { } gameplay)
            gameplay.RootControl = this;
        GameSession.Current.State = GameSession.States.Audience;
        AnimateIn();
    }

    /// <summary>The screen keeps nothing of its own: it is rebuilt from the factions.</summary>
    public void SaveState(GameSession session) { }

    public void LoadState(GameSession session) => Load();

    void IGameState.Close(SystemAction callBack) => Close(callBack);

    /// <summary>Locks every tile while a tutorial talks; the recently heard ones are locked already.</summary>
    public void DisableAllButtons()
    {
        foreach (var tile in _items)
        {
            if (!RecentlyHeard(tile.Faction))
                tile.State = KButton.States.Disabled;
        }
    }

    /// <summary>Unlocks the tiles of the factions that are neither recently heard nor jailed.</summary>
    public void EnableAllButtons()
    {
        foreach (var tile in _items)
        {
            if (!RecentlyHeard(tile.Faction) && tile.Faction.Jailed <= 0)
                tile.State = KButton.States.Normal;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Gameplay.Instance?.ReleaseRoot(this);
    }

    private static bool RecentlyHeard(Faction faction) => GameSession.Current.LastAudienceFactions.Contains(faction);

    private void AddHeader()
    {
        _header = this.AddChild<ConsulHeader>("Header", new Vector3(0f, 300f, -2f));
        _header.Text = LangLibrary.GetText("Game.Audience");
        _header.Load();
    }

    private void AddTiles()
    {
        var session = GameSession.Current;
        for (var i = 0; i < _items.Length; i++)
        {
            var faction = session.Factions.Ordered(i);
            var tile = this.AddChild<FactionButton>(faction.Name, Vector3.Zero);
            tile.Load(faction, RecentlyHeard(faction));
            tile.transform.LocalPosition = TilePosition(i, tile.Size);
            if (faction.ActiveDisorder is { Type: Disorder.Types.Attempt } && !session.SecurityBought)
                Gameplay.Instance?.ShowSecurityButton();
            tile.OnPressed += (_, _) => Choose(tile);
            _items[i] = tile;
        }
    }

    /// <summary>The middle of each row first, then its left and its right neighbour.</summary>
    private static Vector3 TilePosition(int position, Vector2 size)
    {
        var y = (size.Y / 2f) + Y_MARGIN;
        var step = size.X + (2 * X_MARGIN);
        var column = position % IN_ROW;
        var x = column == 0 ? 0f : column == 1 ? -step : step;
        return new Vector3(x, position < IN_ROW ? y : -y, 0f);
    }

    private void AddReputationHint()
    {
        _repHint = this.AddSprite("RepHint", Atlases.Gameplay, "RepHint", new Vector3(-230f, -280f, -0.1f), Palette.DarkBack with { A = 0f });
        var box = _repHint.SceneObject.AddComponent<BoxCollider2D>();
        box.Size = Help.TouchAreaMinSize;
        _repHint.SceneObject.AddComponent<PressGesture>().StateChanged += (_, e) =>
        {
            if (e.State == GestureState.Ended)
                ForEachTile(static t => t.ShowReputation());
        };
        _repHint.SceneObject.AddComponent<ReleaseGesture>().StateChanged += (_, e) =>
        {
            if (e.State == GestureState.Ended)
                ForEachTile(static t => t.HideReputation());
        };
    }

    private void AnimateIn()
    {
        _repHint.RunAction(new ActionOpacityTo(1f, 0.4f));
        for (var i = 0; i < _items.Length; i++)
        {
            SystemAction? done = i == 0 ? static () => SceneController.Instance?.TouchEnabled = true : null;
            Animations.VerticalFlipIn(_items[i], null, done, 1f);
        }
    }

    private void ForEachTile(System.Action<FactionButton> action)
    {
        foreach (var tile in _items)
            action(tile);
    }
}
