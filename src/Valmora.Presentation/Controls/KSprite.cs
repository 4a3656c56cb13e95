using System;
using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Assets;

namespace Pellan;

/// <summary>
/// One sprite of an atlas on the control's own object: icons, panels, backgrounds, portraits and coins. It needs
/// its atlas and sprite to load, so the parameterless <see cref="Load()"/> is refused.
/// </summary>
public class KSprite : KGUI
{
    public string CollectionPath = string.Empty;

    /// <summary>Loading adds a box collider fitted to the sprite, for sprites that take touches.</summary>
    public bool MakeBoxCollider;

    /// <summary>Kept for the scenes that set it; flat sprites carry no normals to recompute.</summary>
    public bool CalculateNormals;

    protected string _spriteName = string.Empty;
    protected SpriteRendererBase? _sprite;

    public virtual SpriteRendererBase? Sprite => _sprite;

    /// <summary>Before loading it only stores the name; once loaded the atlas is read again and the sprite swapped.</summary>
    public string SpriteName
    {
        get => _spriteName;
        set
        {
            _spriteName = value;
            if (_isLoaded && _sprite is not null)
            {
                ReloadSprite();
            }
        }
    }

    public override Color Color
    {
        get => _color;
        set
        {
            _color = value;
            if (_isLoaded)
            {
                _sprite?.Color = value;
            }
        }
    }

    public override Vector2 Size
    {
        get => _sprite is null ? Vector2.Zero : KSpriteButton.BoundsSize(_sprite);
        set => throw new NotImplementedException("You can not set a KSprite size!");
    }

    public override int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            if (_isLoaded)
            {
                _sprite?.SortingOrder = value;
            }
        }
    }

    public override void Load() =>
        throw new NotSupportedException(SceneObject.Name + ": Loading KSprite without parameters doesn't supported!");

    public virtual void Load(string collection, string sprite)
    {
        CollectionPath = collection;
        SpriteName = sprite;
        _sprite = AddSprite<AtlasSprite>();
        if (MakeBoxCollider)
        {
            SceneObject.AddComponent<BoxCollider2D>();
        }

        base.Load();
    }

    /// <summary>Reads the atlas again and shows <see cref="SpriteName"/>, loaded or not.</summary>
    public void ReloadSprite() => _sprite?.SetSprite(Resources.Load<Atlas>(CollectionPath), _spriteName);

    /// <summary>Scales the drawn sprite only; the control's transform, which actions move, stays as it is.</summary>
    public void SetInnerScale(float x, float y) => _sprite?.Scale = new Vector3(x, y, 1f);

    /// <summary>A sibling showing the same sprite at the same place, in the default colour and order.</summary>
    public KSprite Clone()
    {
        var copy = new SceneObject(SceneObject.Name + "Copy").AddComponent<KSprite>();
        copy.Layer = Layer;
        copy.transform.SetParent(transform.Parent, keepWorldPlacement: false);
        copy.transform.LocalPosition = transform.LocalPosition;
        copy.Load(CollectionPath, _spriteName);
        return copy;
    }

    /// <summary>Adds the sprite renderer showing the named sprite, in the control's order, layer and colour.</summary>
    protected T AddSprite<T>()
        where T : SpriteRendererBase, new()
    {
        var sprite = SceneObject.AddComponent<T>();
        sprite.SetSprite(Resources.Load<Atlas>(CollectionPath), _spriteName);
        sprite.SortingOrder = _sortingOrder;
        sprite.Color = _color;
        return sprite;
    }

    /// <summary>Marks the control loaded without the base control's load step.</summary>
    protected void MarkLoaded() => _isLoaded = true;
}
