/*
 * Loading measures the sprite's full clip rectangle once, and each later change of value rescales
 * the clip's width from that measurement. Values and sorting orders set earlier are only stored,
 * and loading applies them. Both paths must be set before loading, which touching the colour also
 * triggers.
 */
using System.Collections;
using Valmora.Engine;
using Valmora.Engine.Assets;

namespace Pellan;

/// <summary>A sprite clipped from the left to <see cref="Value"/> of its width; values are not clamped.</summary>
public class KProgressBar : KGUI
{
    private const int BoostSteps = 10;

    public string SpritePath = string.Empty;
    public string CollectionPath = string.Empty;

    private ClippedSprite? _sprite;
    private float _value;
    /// <summary>
    /// The unclipped rectangle; widths derive from it, so repeated changes don't compound.
    /// </summary>
    private Rect _spriteSize;

    public float Value
    {
        get => _value;
        set
        {
            _value = value;
            if (_isLoaded)
            {
                Apply();
            }
        }
    }

    /// <summary>The sprite's colour; reading or writing loads the bar.</summary>
    public override Color Color
    {
        get
        {
            EnsureLoaded();
            return _sprite!.Color;
        }

        set
        {
            EnsureLoaded();
            _color = value;
            _sprite!.Color = value;
        }
    }

    public override int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            if (_isLoaded)
            {
                _sprite!.SortingOrder = value;
            }
        }
    }

    public override void Load()
    {
        _sprite = SceneObject.AddComponent<ClippedSprite>();
        _sprite.SetSprite(Resources.Load<Atlas>(CollectionPath), SpritePath);
        _sprite.SortingOrder = _sortingOrder;
        // Must precede Apply, which overwrites the clip rectangle.
        _spriteSize = _sprite.ClipRect;
        Apply();
        base.Load();
    }

    /// <summary>Raises the value by <paramref name="boostValue"/> over ten frames, landing exactly on the sum.</summary>
    public void Boost(float boostValue) => StartRoutine(Boosting(_value, boostValue));

    private IEnumerator Boosting(float start, float boost)
    {
        for (var i = 0; i < BoostSteps; i++)
        {
            // The float cast avoids integer division, which would give 0 at each step. From 0.2
            // with a boost of 0.5, the steps run 0.2, 0.25 up to 0.65, then 0.7 after the loop.
            Value = start + (i / (float)BoostSteps * boost);
            yield return null;
        }

        Value = start + boost;
    }

    private void Apply()
    {
        var clip = _sprite!.ClipRect;
        // A 200-wide sprite at 0.25 shows its left 50 units.
        _sprite.ClipRect = new Rect(clip.X, clip.Y, _spriteSize.Width * _value, _spriteSize.Height);
    }

    private void EnsureLoaded()
    {
        if (!_isLoaded)
        {
            Load();
        }
    }
}
