using System.Numerics;
using Valmora.Engine;

namespace Calvex.View;

/// <summary>Keeps a nine-sliced sprite as large as its rect transform's rectangle whenever that changes size.</summary>
public class SlicedScaler : Component
{
    public new RectTransform? Transform;
    public SlicedSprite? Sprite;

    private RectTransform? _listening;

    /// <summary>The scene editor's reset: finds the object's rect transform and sliced sprite when none is set.</summary>
    public void Reset()
    {
        Transform ??= GetComponent<RectTransform>();
        Sprite ??= GetComponent<SlicedSprite>();
    }

    protected override void OnCreate() => Reset();

    protected override void OnEnable() => Listen(Transform);

    // The scene may name another rectangle after creation; by the first frame it has.
    protected override void OnFirstFrame() => Listen(Transform);

    protected override void OnDisable() => Listen(null);

    private void Listen(RectTransform? rect)
    {
        if (_listening == rect)
        {
            return;
        }

        if (_listening is not null)
        {
            _listening.DimensionsChanged -= OnDimensionsChanged;
        }

        _listening = rect;
        if (rect is not null)
        {
            rect.DimensionsChanged += OnDimensionsChanged;
        }
    }

    private void OnDimensionsChanged(RectTransform rect)
    {
        if (Transform.OrNull() is not { } own || Sprite.OrNull() is not { } sprite)
        {
            return;
        }

        var size = own.Rect.Size;
        sprite.Dimensions = new Vector2(size.X / sprite.Scale.X, size.Y / sprite.Scale.Y);
    }
}
