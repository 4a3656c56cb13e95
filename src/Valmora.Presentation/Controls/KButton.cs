using System;
using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Audio;

namespace Pellan;

/// <summary>
/// A touch button: pressed on touch-down, released with a click on lift, and <see cref="OnPressed"/> on a tap. A
/// disabled button only answers touch-down with its inactive sound. The base draws nothing but its optional caption;
/// kinds draw the rest and override the state colours.
/// </summary>
public partial class KButton : KGUI
{
    public const string InactiveClickPath = "Audio/SFX/ui_can_not_select";

    /// <summary>Played on release by every button without its own <see cref="ClickSfx"/>; set once at start-up.</summary>
    public static AudioClip? ClickDefaultSfx;

    public BoxCollider2D? collider;

    /// <summary>Empty: the button has no caption.</summary>
    public string FontPath = string.Empty;
    public int FontSize = 36;
    public Color TextColor = Color.White;
    public TextLabel.HorizontalAlignment TextHorizontalAnchor = TextLabel.HorizontalAlignment.Center;
    public TextLabel.VerticalAlignment TextVerticalAnchor = TextLabel.VerticalAlignment.Center;

    /// <summary>The scale while pressed, for the kinds that shrink.</summary>
    public float ScaleFactor = 0.92f;

    /// <summary>The opacity of a disabled plain button and its caption.</summary>
    public float TransparencyFactor = 0.6f;
    public float TextOffsetY;
    public float TextOffsetX;
    public AudioClip? ClickSfx;
    public AudioClip? InactiveClickSfx;

    protected States _state = States.Normal;
    protected string _text = string.Empty;
    protected KText? _label;
    protected PressGesture? _pressGesture;
    protected ReleaseGesture? _releaseGesture;
    protected TapGesture? _tapGesture;

    public event EventHandler? OnPressed;

    public virtual States State
    {
        get => _state;
        set
        {
            _state = value;
            var alpha = value == States.Disabled ? TransparencyFactor : 1f;
            Color = new Color(1f, 1f, 1f, alpha);
            _label?.Color = _label.Color with { A = alpha };
        }
    }

    public virtual string Text
    {
        get => _label?.Text ?? _text;
        set
        {
            _text = value;
            _label?.Text = value;
        }
    }

    /// <summary>The caption; none before loading or without a font.</summary>
    public KText? Label
    {
        get => _label;
        set => _label = value;
    }

    public override int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            _label?.SortingOrder = value;
        }
    }

    public override int Layer
    {
        get => base.Layer;
        set
        {
            base.Layer = value;
            _label?.Layer = value;
        }
    }

    /// <summary>Builds the caption, the three gestures and the touch area, in that order.</summary>
    public override void Load()
    {
        if (FontPath.Length > 0)
        {
            _label = BuildCaption();
        }

        AddGestures();
        AddTouchArea();
        base.Load();
    }

    /// <summary>Raises <see cref="OnPressed"/> whatever the state: screens press buttons from code with it.</summary>
    public virtual void InvokePress() => OnPressed?.Invoke(this, EventArgs.Empty);

    public virtual void OnPress() => State = States.Pressed;

    /// <summary>Called when a disabled button is touched.</summary>
    public virtual void OnInactivePress()
    {
    }

    public virtual void OnUnpress()
    {
        State = States.Normal;
        PlayClick();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InactiveClickSfx = Zarvik.SoundManager.GetClip(InactiveClickPath);
    }

    /// <summary>The button's own click, else the shared default; nothing when neither is set.</summary>
    protected void PlayClick()
    {
        if ((ClickSfx ?? ClickDefaultSfx) is { } clip)
        {
            Zarvik.SoundManager.Instance?.PlaySfx(clip, false);
        }
    }

    private KText BuildCaption()
    {
        var caption = new SceneObject("Label").AddComponent<KText>();
        caption.Layer = Layer;
        caption.transform.SetParent(transform, keepWorldPlacement: false);
        caption.SortingOrder = _sortingOrder;
        caption.transform.LocalPosition = new Vector3(TextOffsetX, TextOffsetY, -2f);
        caption.FontPath = FontPath;
        caption.FontSize = FontSize;
        caption.Text = _text;
        caption.Color = TextColor;
        caption.HorizontalAlignment = TextHorizontalAnchor;
        caption.VerticalAlignment = TextVerticalAnchor;
        caption.Load();
        return caption;
    }

    private void AddGestures()
    {
        _pressGesture = SceneObject.AddComponent<PressGesture>();
        _releaseGesture = SceneObject.AddComponent<ReleaseGesture>();
        _tapGesture = SceneObject.AddComponent<TapGesture>();
        _pressGesture.StateChanged += OnPressGesture;
        _releaseGesture.StateChanged += OnReleaseGesture;
        _tapGesture.StateChanged += OnTapGesture;
    }

    /// <summary>The engine first fits the box to what the object draws; a small drawing still gets a finger's area.</summary>
    private void AddTouchArea()
    {
        collider = SceneObject.AddComponent<BoxCollider2D>();
        collider.Size = Vector2.Max(collider.Size, Zarvik.Help.TouchAreaMinSize);
    }

    private void OnPressGesture(object? sender, GestureStateChangedEventArgs e)
    {
        if (e.State != GestureState.Ended)
        {
            return;
        }

        if (_state != States.Disabled)
        {
            OnPress();
        }
        else if (InactiveClickSfx is { } clip)
        {
            OnInactivePress();
            Zarvik.SoundManager.Instance?.PlaySfx(clip, false);
        }
    }

    private void OnReleaseGesture(object? sender, GestureStateChangedEventArgs e)
    {
        if (e.State == GestureState.Ended && _state != States.Disabled)
        {
            OnUnpress();
        }
    }

    private void OnTapGesture(object? sender, GestureStateChangedEventArgs e)
    {
        if (e.State == GestureState.Ended && OnPressed is not null && _state != States.Disabled)
        {
            InvokePress();
        }
    }
}
