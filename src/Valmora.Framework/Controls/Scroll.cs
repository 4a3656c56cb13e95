using System;
using System.Numerics;
using Tween;
using Valmora.Engine;

namespace Orvo.Controls;

/// <summary>
/// A drag-to-scroll area over content laid out by rect transforms: the content follows the finger, glides on after
/// release, may be pulled a little past its borders against a resistance, and bounces back from them.
/// </summary>
public partial class Scroll : Component
{
    private const int RingSize = 5;
    private const float BounceOn = 0.000001f;

    public Axis ActiveAxis = Axis.XY;
    public float InertiaTime = 0.5f;
    public float BounceTime = 0.5f;
    public float ElasticZone;
    private float _elasticDrag = 3f;

    /// <summary>The content's extent: a centre offset (x, y) and a size.</summary>
    public Rect Borders;

    private RectTransform? _transform;
    private PanGesture? _gesture;
    private Vector2 _startedPosition;
    private Vector2 _offsetAbsolute;
    private Vector2 _offsetRelative;
    private Vector2 _prevPoint;
    private Vector2 _startedPoint;
    private Vector2 _currentPoint;
    private bool _underInertia;
    private float _inertiaTime;
    private Vector2 _bounceTime;
    private Vector2[] _lastOffsets = [];
    private int _lastOffsetIdx;

    public event BorderReachedHandler? OnBorderReached;

    /// <summary>The axes that scroll, as flags.</summary>
    [Flags]
    public enum Axis : byte
    {
        X = 1,
        Y = 2,
        XY = 3,
    }

    /// <summary>Resistance of the pull past a border, kept within 1 to 10.</summary>
    public float ElasticDrag
    {
        get => _elasticDrag;
        set => _elasticDrag = MathF.Min(MathF.Max(value, 1f), 10f);
    }

    /// <summary>Largest y of the content's local position.</summary>
    public float BorderBottom => MinEdge(1);

    /// <summary>Smallest y of the content's local position.</summary>
    public float BorderTop => MaxEdge(1);

    /// <summary>Largest x of the content's local position.</summary>
    public float BorderLeft => MinEdge(0);

    /// <summary>Smallest x of the content's local position.</summary>
    public float BorderRight => MaxEdge(0);

    private Transform Content => _transform?.Transform ?? Transform;

    private Vector2 ContentSize => _transform?.Size ?? Vector2.Zero;

    private Vector2 LocalPosition
    {
        get => new(Content.LocalPosition.X, Content.LocalPosition.Y);
        set => Content.LocalPosition = new Vector3(value, Content.LocalPosition.Z);
    }

    /// <summary>Moves the content to a position within its borders, at once or over a second.</summary>
    public void JumpTo(Vector2 position, bool animate)
    {
        var x = Clamp(position.X, BorderRight, BorderLeft);
        var y = Clamp(position.Y, BorderTop, BorderBottom);
        Content.StopAllTweens();
        var target = new Vector3(x, y, Content.LocalPosition.Z);
        if (animate)
        {
            Content.RunTween(new EaseExponentialOut(ChangePosition.To(target, 1f, Space.Self, Axes.All)), TimeMode.Default);
        }
        else
        {
            Content.LocalPosition = target;
        }
    }

    protected override void OnCreate()
    {
        _gesture = GetComponent<PanGesture>() ?? AddComponent<PanGesture>();
        _transform = GetComponent<RectTransform>() ?? AddComponent<RectTransform>();
        _transform.AnchorMin = Vector2.Zero;
        _transform.AnchorMax = Vector2.One;
        _transform.Pivot = new Vector2(0.5f, 0.5f);
        _transform.OffsetMin = Vector2.Zero;
        _transform.OffsetMax = Vector2.Zero;
        _lastOffsets = new Vector2[RingSize];
    }

    protected override void OnFirstFrame()
    {
        if (_gesture is not null)
        {
            _gesture.StateChanged += OnDrag;
        }
    }

    protected override void OnUpdate()
    {
        if (_underInertia)
        {
            Glide(Time.Delta);
        }
    }

    /// <summary>Clamps as the game's engine always did: the lower limit wins when the limits cross.</summary>
    private static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    private float MinEdge(int axis) => ((Get(Borders.Size, axis) - Get(ContentSize, axis)) / 2f) - Get(Borders.Position, axis);

    private float MaxEdge(int axis) => (-(Get(Borders.Size, axis) - Get(ContentSize, axis)) / 2f) - Get(Borders.Position, axis);

    private bool IsActive(int axis) => (ActiveAxis & (axis == 0 ? Axis.X : Axis.Y)) != 0;

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static void Set(ref Vector2 v, int axis, float value)
    {
        if (axis == 0)
        {
            v.X = value;
        }
        else
        {
            v.Y = value;
        }
    }

    private static void Add(ref Vector2 v, int axis, float value) => Set(ref v, axis, Get(v, axis) + value);
}
