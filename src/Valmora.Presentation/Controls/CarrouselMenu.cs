using System.Collections.Generic;
using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// A touch-scrolled ring of controls along one axis: dragged, it coasts on after release and then snaps the item
/// nearest the centre onto it; items that leave one end come back at the other, and shrink and fade with their
/// distance from the centre. A tap on either half steps to the neighbour; the mouse wheel moves a step a notch. Positions are along the axis, relative to
/// the carousel, 0 at the centre; a vertical list puts later items below.
/// </summary>
public partial class CarrouselMenu : KGUI
{
    public enum ScrollOrientation
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public enum ScrollStyle
    {
        Linear = 0,
        Round = 1,
    }

    /// <summary>How fast momentum dies.</summary>
    public float MomentumForce = 4f;

    /// <summary>Units per second of the snap after a drag.</summary>
    public float SnapPerSecond = 100f;

    /// <summary>Units per second of the step a tap makes.</summary>
    public float TapSwitchSpeed = 500f;

    /// <summary>Below this distance motion stops and positions are set exactly.</summary>
    public float DeadZone = 1f;
    public float ScaleStep = 0.1f;
    public float ScaleToAlpha = 3f;
    public float MaxScale = 1f;

    /// <summary><see cref="ScrollStyle.Round"/> also pulls items toward the centre as they shrink.</summary>
    public ScrollStyle Style = ScrollStyle.Linear;
    public bool TapEnabled = true;

    /// <summary>When false, drags and taps are ignored; code can still select and snap.</summary>
    public bool UserInteractive = true;
    public float ChildsZMargin = 0.1f;
    public float ChildsZOffset;

    protected readonly List<KGUI> _childs = [];
    protected readonly List<float> _positions = [];
    protected readonly List<int> _indexes = [];
    protected Vector2 _colliderSize = new(Zarvik.Help.TargetScreenSize.X, Zarvik.Help.TargetScreenSize.Y);
    protected float _distanceStep = 100f;
    protected ScrollOrientation _scrollOrientation = ScrollOrientation.Horizontal;
    protected int _selectedIndex;
    protected int _max;
    protected int _min;
    protected float _limit;
    protected PanGesture? _pan;
    protected BoxCollider2D? _rCollider;
    protected BoxCollider2D? _lCollider;
    protected Routine? _momentum;
    protected Routine? _snaping;

    public event ListHandler? SelectedChanged;

    public ScrollOrientation Orientation
    {
        get => _scrollOrientation;
        set
        {
            _scrollOrientation = value;
            UpdateColliders();
        }
    }

    /// <summary>The touch area, which is also the extent in which items are shown.</summary>
    public Vector2 ColliderSize
    {
        get => _colliderSize;
        set
        {
            _colliderSize = value;
            UpdateColliders();
        }
    }

    /// <summary>The local z of the two halves of the touch area.</summary>
    public float ColliderZOffset
    {
        get => _rCollider!.Transform.LocalPosition.Z;
        set
        {
            _rCollider!.Transform.LocalPosition = _rCollider.Transform.LocalPosition with { Z = value };
            _lCollider!.Transform.LocalPosition = _lCollider.Transform.LocalPosition with { Z = value };
        }
    }

    public float DistanceStep
    {
        get => _distanceStep;
        set
        {
            _distanceStep = value;
            UpdateLimit();
            SetPositions();
        }
    }

    public override Vector2 Size => _colliderSize;

    public override int Layer
    {
        get => base.Layer;
        set
        {
            base.Layer = value;
            _rCollider?.SceneObject.Layer = value;
            _lCollider?.SceneObject.Layer = value;
        }
    }

    /// <summary>The item at the selected index; none when the list is empty.</summary>
    public KGUI? Selected => _selectedIndex >= 0 && _selectedIndex < _childs.Count ? _childs[_selectedIndex] : null;

    public int SelectedId => _selectedIndex;

    public int Count => _childs.Count;

    public KGUI this[int i] => _childs[i];

    /// <summary>Appends the controls one step apart after the last and lays the list out again.</summary>
    public void AddChilds(KGUI[] childs)
    {
        foreach (var child in childs)
        {
            child.transform.SetParent(transform, keepWorldPlacement: false);
            _positions.Add(_childs.Count == 0 ? 0f : _positions[^1] + _distanceStep);
            _indexes.Add(_childs.Count == 0 ? 0 : _indexes[^1] + 1);
            _childs.Add(child);
        }

        Refresh();
    }

    /// <summary>Empties the list, destroying the items or handing them, whole and white, to <paramref name="newParent"/>.</summary>
    public void Clear(bool destroyChilds, Transform? newParent)
    {
        foreach (var child in _childs)
        {
            if (destroyChilds)
            {
                EngineObject.Destroy(child.SceneObject);
                continue;
            }

            child.transform.SetParent(newParent, keepWorldPlacement: true);
            child.transform.LocalScale = Vector3.One;
            child.Color = Color.White;
        }

        _childs.Clear();
        _positions.Clear();
        _indexes.Clear();
    }

    public void SetSelection(int value)
    {
        _selectedIndex = value;
        Refresh();
        SelectedChanged?.Invoke(Selected, _selectedIndex);
    }

    /// <summary>Selects the item and lays the list out around it at once.</summary>
    public void JumpTo(int i)
    {
        SetSelection(i);
        _isLoaded = false;
        OnFirstFrame();
    }

    public bool GetPositionOf(KGUI element, out float position) => GetPositionOf(_childs.IndexOf(element), out position);

    /// <summary>The carousel's world x plus the item's position; false and 0 for an index out of range.</summary>
    public bool GetPositionOf(int idx, out float position)
    {
        var found = idx >= 0 && idx < _childs.Count;
        position = found ? transform.Position.X + _positions[idx] : 0f;
        return found;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _rCollider = AddHalf("Right");
        _lCollider = AddHalf("Left");
        _pan = SceneObject.AddComponent<PanGesture>();
        _pan.StateChanged += OnPan;
        SceneObject.AddComponent<WheelGesture>().Turned += OnWheel;
        _rCollider.SceneObject.AddComponent<TapGesture>().StateChanged += OnRightTap;
        _lCollider.SceneObject.AddComponent<TapGesture>().StateChanged += OnLeftTap;
    }

    /// <summary>Lays the list out once, unless someone loaded it already; the base load's renderer step is skipped.</summary>
    protected override void OnFirstFrame()
    {
        if (_isLoaded)
        {
            return;
        }

        SetPositions();
        Sort();
        UpdateChilds();
        UpdateColliders();
        _isLoaded = true;
    }

    private void Refresh()
    {
        UpdateLimit();
        SetPositions();
        Sort();
        UpdateChilds();
    }

    private BoxCollider2D AddHalf(string name)
    {
        var half = new SceneObject(name, transform);
        half.Transform.LocalPosition = new Vector3(0f, 0f, -0.2f);
        return half.AddComponent<BoxCollider2D>();
    }
}
