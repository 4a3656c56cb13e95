using System.Collections.Generic;
using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// Bomb shadows that cross the screen diagonally, down and to the left, during a war. While emission is on a bomb
/// is spawned every <see cref="EmissionTime"/> seconds on a line above the top edge, never on top of a falling one;
/// the bombs are pooled, and the pool grows when it runs dry but never shrinks. The effect moves its bombs itself, so
/// a war's frames allocate nothing while the bombs fall.
/// </summary>
public class FallingBombsEffect : KGUI
{
    private const string Atlas = "Atlases/Gameplay/Gameplay";
    private const int InitialBombs = 5;
    private const int PlaceTries = 3;

    private readonly Queue<Fall> _pool = new();
    private readonly List<KSprite> _spawned = [];
    private readonly List<Fall> _falling = [];
    private float _emissionTimer;
    private bool _emissionEnabled;
    private Vector3 _actionOffset;

    public Vector2 BombSize;
    public float EmissionWidth;
    public float EmissionTime = 0.5f;

    /// <summary>The shortest fall, in seconds; each bomb falls up to 3 s longer.</summary>
    public float Duration = 1f;

    /// <summary>Turning emission off fades the falling bombs out; they keep falling and return to the pool.</summary>
    public bool EmissionEnabled
    {
        get => _emissionEnabled;
        set
        {
            if (_emissionEnabled == value)
            {
                return;
            }

            _emissionEnabled = value;
            if (!value)
            {
                FadeSpawned();
            }
        }
    }

    /// <summary>The bombs' colour; spawned bombs take it at once, the others when they are spawned.</summary>
    public override Color Color
    {
        get => _color;
        set
        {
            _color = value;
            foreach (var bomb in _spawned)
            {
                bomb.Color = value;
            }
        }
    }

    public int PooledCount => _pool.Count;

    public IReadOnlyList<KSprite> Spawned => _spawned;

    protected override void OnCreate()
    {
        base.OnCreate();
        for (var i = 0; i < InitialBombs; i++)
        {
            _pool.Enqueue(CreateBomb());
        }

        var (w, h) = (Zarvik.Help.TargetScreenSize.X, Zarvik.Help.TargetScreenSize.Y);
        Size = new Vector2(w, h);
        _actionOffset = new Vector3(-h - BombSize.Y, -h - BombSize.Y, 0f);
        EmissionWidth = w + h;
    }

    protected override void OnUpdate()
    {
        MoveFalling(Time.Delta);
        if (!_emissionEnabled)
        {
            return;
        }

        _emissionTimer += Time.Delta;
        if (_emissionTimer < EmissionTime)
        {
            return;
        }

        _emissionTimer = 0f;
        if (FindPlace() is { } place)
        {
            Spawn(place);
        }
    }

    private Fall CreateBomb()
    {
        var o = new SceneObject("bomb");
        o.Transform.SetParent(transform, keepWorldPlacement: false);
        var bomb = o.AddComponent<KSprite>();
        bomb.Load(Atlas, "BombShadow");
        bomb.Sprite!.Scale = new Vector3(2f);
        bomb.ActionsLocalMode = true;
        bomb.Color = Faded(_color);
        BombSize = bomb.Size;
        return new Fall(bomb);
    }

    /// <summary>Up to three random places on the spawn line; null when each lies on a falling bomb.</summary>
    private Vector3? FindPlace()
    {
        for (var i = 0; i < PlaceTries; i++)
        {
            var x = global::Help.Random.Next(0, (int)EmissionWidth) - (EmissionWidth / 2f);
            var place = new Vector3(x, -BombSize.Y / 2f, 0f);
            if (IsFree(place))
            {
                return place;
            }
        }

        return null;
    }

    private bool IsFree(Vector3 place)
    {
        foreach (var bomb in _spawned)
        {
            var p = bomb.transform.LocalPosition;
            if (System.MathF.Abs(p.X - place.X) < BombSize.X && System.MathF.Abs(p.Y - place.Y) < BombSize.Y)
            {
                return false;
            }
        }

        return true;
    }

    private void Spawn(Vector3 place)
    {
        var fall = _pool.Count > 0 ? _pool.Dequeue() : CreateBomb();
        var bomb = fall.Bomb;
        bomb.Color = _color;
        bomb.transform.LocalPosition = place;
        _spawned.Add(bomb);
        bomb.SceneObject.SetActive(true);
        fall.From = place;
        fall.Seconds = System.MathF.Max(Duration + global::Help.Random.Next(4), float.Epsilon);
        fall.Elapsed = 0f;
        _falling.Add(fall);
    }

    /// <summary>Moves each falling bomb along its line at a steady speed; one that reached its end returns to the pool.</summary>
    private void MoveFalling(float dt)
    {
        for (var i = _falling.Count - 1; i >= 0; i--)
        {
            var fall = _falling[i];
            fall.Elapsed += dt;
            var progress = System.MathF.Min(1f, fall.Elapsed / fall.Seconds);
            fall.Bomb.transform.LocalPosition = fall.From + (_actionOffset * progress);
            if (progress >= 1f)
            {
                _falling.RemoveAt(i);
                Return(fall);
            }
        }
    }

    private void Return(Fall fall)
    {
        var bomb = fall.Bomb;
        bomb.Color = Faded(bomb.Color);
        bomb.SceneObject.SetActive(false);
        _spawned.Remove(bomb);
        _pool.Enqueue(fall);
    }

    private void FadeSpawned()
    {
        foreach (var bomb in _spawned)
        {
            bomb.RunAction(new ActionColorTo(Faded(bomb.Color), 0.5f));
        }

        _spawned.Clear();
    }

    private static Color Faded(Color c) => new(c.R, c.G, c.B, 0f);

    /// <summary>A pooled bomb and, while it falls, where it set out from, how long its fall lasts and how far it is.</summary>
    private sealed class Fall(KSprite bomb)
    {
        public KSprite Bomb { get; } = bomb;

        public Vector3 From { get; set; }

        public float Seconds { get; set; }

        public float Elapsed { get; set; }
    }
}
