/*
 * Adds a child sprite to the rectangle and keeps its layer and sorting order in step with it.
 * Until Build has made the icon, the setters change only the rectangle.
 */
using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>A coloured rectangle with an atlas icon centred on it, just in front.</summary>
public class RectIcon : RectMesh
{
    private KSprite? _icon;

    public KSprite? Icon => _icon;

    /// <summary>The object's layer; the icon follows.</summary>
    public int Layer
    {
        get => SceneObject.Layer;
        set
        {
            SceneObject.Layer = value;
            _icon?.Layer = value;
        }
    }

    public override int SortingOrder
    {
        get => base.SortingOrder;
        set
        {
            _icon?.SortingOrder = value;
            base.SortingOrder = value;
        }
    }

    /// <summary>
    /// The rectangle is built first, then the icon takes over the layer and sorting order already
    /// set, so values assigned before this call still reach it.
    /// </summary>
    public void Build(Vector3 size, Color color, string collection, string iconName)
    {
        Build(size, color);
        var icon = new SceneObject("Icon") { Layer = SceneObject.Layer };
        icon.Transform.SetParent(transform, keepWorldPlacement: false);
        icon.Transform.LocalPosition = new Vector3(0f, 0f, -0.1f);
        _icon = icon.AddComponent<KSprite>();
        _icon.SortingOrder = SortingOrder;
        _icon.Load(collection, iconName);
    }
}
