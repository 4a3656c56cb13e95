using System;
using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// A wrapped text on a plain plate: the text wraps at 0.85 of the tile's width, and the plate is at least
/// <see cref="MinHeight"/> high and otherwise 20 taller than the text above and below.
/// </summary>
public class TextTile : KText
{
    private const float Padding = 40f;

    private RectMesh? _back;

    public float MinHeight = 100f;

    /// <summary>0.9 of the visible width when the tile was made.</summary>
    public float Width = 0.9f * Zarvik.Help.TargetScreenSize.X;

    public Color BackColor = Color.White;

    public RectMesh? Back => _back;

    /// <summary>The plate's size; zero before loading.</summary>
    public override Vector2 Size
    {
        get => _back is null ? Vector2.Zero : new Vector2(_back.Size.X, _back.Size.Y);
        set => base.Size = value;
    }

    public override void Load()
    {
        if (_isLoaded)
        {
            return;
        }

        MaxWidth = 0.85f * Width;
        base.Load();
        AddBack();
    }

    // Behind the text by depth and, in the tile's own order and layer, never in front of it by order.
    private void AddBack()
    {
        var back = new SceneObject("Back") { Layer = SceneObject.Layer };
        back.Transform.SetParent(transform, keepWorldPlacement: false);
        back.Transform.LocalPosition = new Vector3(0f, 0f, 0.1f);
        _back = back.AddComponent<RectMesh>();
        _back.SortingOrder = _sortingOrder;
        var height = MathF.Max(MinHeight, base.Size.Y + Padding);
        _back.Build(new Vector3(Width, height, 0f), BackColor);
    }
}
