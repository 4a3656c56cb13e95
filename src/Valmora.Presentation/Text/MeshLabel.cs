using System.Collections.Generic;
using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Text;

namespace Pellan;

/// <summary>
/// Draws a text with an engine font: wraps it into lines within <see cref="MaxWidth"/> and <see cref="MaxHeight"/>,
/// places the lines around the object's origin by two alignments and builds one quad per glyph, plus copies for an
/// outline and a drop shadow. Setters only collect dirty flags; the work is done once per frame. The labels that
/// derive from it choose their materials and may watch or recolour each character as the mesh is built.
/// </summary>
public abstract partial class MeshLabel : CachedBehaviour
{
    public const string SHADER = Shader.TextLabelAlpha;

    protected const string AlphaProperty = "_AlphaColor";

    private DirtyFlags _dirty = DirtyFlags.All;
    private Font? _font;
    private string? _text = string.Empty;
    private int _fontSize = 24;
    private HorizontalAlignment _horizontal = HorizontalAlignment.Center;
    private VerticalAlignment _vertical = VerticalAlignment.Center;
    private int _spacingX;
    private int _spacingY;
    private int _maxWidth;
    private int _maxHeight;
    private bool _breakDigits = true;
    private TextEffect _effect = TextEffect.None;
    private float _outlineSize;
    private Color _outlineColor = new(1f, 0f, 0f, 1f);
    private Vector2 _shadowOffset = new(3f, -3f);
    private Color _shadowColor = new(0f, 0f, 0f, 0.3f);
    private Color _color;
    private int _sortingOrder;
    private Vector2 _size;
    private MeshRenderer? _renderer;
    private Mesh? _mesh;
    private System.Action<Font>? _onTextureRebuilt;

    /// <param name="color">The text colour of a new label.</param>
    protected MeshLabel(Color color) => _color = color;

    public Font? Font
    {
        get => _font;
        set => Set(ref _font, value, DirtyFlags.Mesh | DirtyFlags.Material);
    }

    /// <summary>The text; '\n' breaks a line.</summary>
    public string? Text
    {
        get => _text;
        set
        {
            if (!string.Equals(_text, value, System.StringComparison.Ordinal))
            {
                _text = value;
                _dirty |= DirtyFlags.Mesh;
            }
        }
    }

    public int FontSize { get => _fontSize; set => Set(ref _fontSize, value, DirtyFlags.Mesh); }

    public HorizontalAlignment Horizontal { get => _horizontal; set => Set(ref _horizontal, value, DirtyFlags.Mesh); }

    public VerticalAlignment Vertical { get => _vertical; set => Set(ref _vertical, value, DirtyFlags.Mesh); }

    /// <summary>Extra advance after every character.</summary>
    public int SpacingX { get => _spacingX; set => Set(ref _spacingX, value, DirtyFlags.Mesh); }

    /// <summary>Extra distance between two baselines.</summary>
    public int SpacingY { get => _spacingY; set => Set(ref _spacingY, value, DirtyFlags.Mesh); }

    /// <summary>The wrap width; 0 wraps only at '\n'.</summary>
    public virtual int MaxWidth { get => _maxWidth; set => Set(ref _maxWidth, value, DirtyFlags.Mesh); }

    /// <summary>The height that limits the number of lines; 0 sets no limit.</summary>
    public virtual int MaxHeight { get => _maxHeight; set => Set(ref _maxHeight, value, DirtyFlags.Mesh); }

    /// <summary>A blank after a digit does not end a word, so numbers in groups and their units never break apart.</summary>
    public bool BreakDigits { get => _breakDigits; set => Set(ref _breakDigits, value, DirtyFlags.Mesh); }

    public TextEffect Effect { get => _effect; set => Set(ref _effect, value, DirtyFlags.Mesh); }

    public float OutlineSize { get => _outlineSize; set => Set(ref _outlineSize, value, HasOutline ? DirtyFlags.Mesh : DirtyFlags.None); }

    public Color OutlineColor { get => _outlineColor; set => Set(ref _outlineColor, value, HasOutline ? DirtyFlags.Mesh : DirtyFlags.None); }

    public Vector2 ShadowOffset { get => _shadowOffset; set => Set(ref _shadowOffset, value, HasShadow ? DirtyFlags.Mesh : DirtyFlags.None); }

    public Color ShadowColor { get => _shadowColor; set => Set(ref _shadowColor, value, HasShadow ? DirtyFlags.Mesh : DirtyFlags.None); }

    /// <summary>The glyphs take its r, g and b through the mesh; its alpha fades the whole label through the material.</summary>
    public Color Color
    {
        get => _color;
        set
        {
            if (value.A != _color.A)
            {
                _dirty |= DirtyFlags.Material;
            }

            if (value.R != _color.R || value.G != _color.G || value.B != _color.B)
            {
                _dirty |= DirtyFlags.Mesh;
            }

            _color = value;
        }
    }

    /// <summary>Handed to the mesh renderer at once.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            if (renderer is { } r)
            {
                r.SortingOrder = value;
            }
        }
    }

    public bool Dirty => _dirty != DirtyFlags.None;

    public Color solidColor => new(_color.R, _color.G, _color.B, 1f);

    public MeshRenderer? renderer => _renderer.IsAlive() ? _renderer : _renderer = GetComponent<MeshRenderer>();

    /// <summary>
    /// The size measured at the last rebuild, or measured now when none was stored yet. Setters leave it alone, so
    /// until the next rebuild it is the previous text's size.
    /// </summary>
    public Vector2 Size
    {
        get
        {
            if (_size == Vector2.Zero && GetWrappedText() is { String.Count: > 0 } info)
            {
                _size = MeasuredSize(info);
            }

            return _size;
        }
    }

    protected Mesh? mesh => _mesh;

    /// <summary>Pending work to add, for labels that learn of changes their setters do not see.</summary>
    protected DirtyFlags PendingWork
    {
        get => _dirty;
        set => _dirty = value;
    }

    private bool HasOutline => _effect is TextEffect.Outline or TextEffect.OutlineAndShadow;

    private bool HasShadow => _effect is TextEffect.Shadow or TextEffect.OutlineAndShadow;

    /// <summary>Applies the pending work; without a font nothing happens and the flags stay pending.</summary>
    public void UpdateView(bool requestCharacters)
    {
        if (_font is null)
        {
            return;
        }

        if (requestCharacters && !string.IsNullOrEmpty(_text))
        {
            _font.RequestCharactersInTexture(_text, _fontSize);
        }

        if ((_dirty & DirtyFlags.Material) != 0)
        {
            UpdateMaterial();
        }

        if ((_dirty & DirtyFlags.Mesh) != 0)
        {
            RebuildMesh();
        }

        _dirty = DirtyFlags.None;
    }

    /// <summary>Brings the mesh filter and renderer a label draws with, and listens for its font's texture being redrawn.</summary>
    protected override void OnCreate()
    {
        SceneObject.GetOrAddComponent<MeshFilter>();
        SceneObject.GetOrAddComponent<MeshRenderer>().SortingOrder = _sortingOrder;
        _onTextureRebuilt = OnFontTextureRebuilt;
        Font.TextureRebuilt += _onTextureRebuilt;
    }

    protected override void OnUpdate() => UpdateView(true);

    protected override void OnDestroy()
    {
        Font.TextureRebuilt -= _onTextureRebuilt;
        EngineObject.Destroy(_mesh);

        // The renderer may go first when the whole object is destroyed, so its material is read from the field.
        if (_renderer?.Material is { } material && !ContainMaterial(material))
        {
            DestroyMaterial(material);
        }
    }

    // Glyph uvs moved: the mesh is rebuilt at once so that no frame draws stale uvs.
    private void OnFontTextureRebuilt(Font font)
    {
        if (font == _font && !IsDestroyed)
        {
            _dirty |= DirtyFlags.Mesh;
            UpdateView(false);
        }
    }

    private void Set<T>(ref T field, T value, DirtyFlags flags)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            _dirty |= flags;
        }
    }
}
