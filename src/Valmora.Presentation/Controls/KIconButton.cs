using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>A simple button with an icon in front of its middle; the icon follows its order, layer and opacity.</summary>
public class KIconButton : KSimpleButton
{
    /// <summary>The icon's atlas.</summary>
    public string CollectionPath = string.Empty;
    public string IconName = string.Empty;
    public KSprite? Icon;

    /// <summary>An icon button has no caption font of its own to report.</summary>
    public new string FontPath => string.Empty;

    public override Color Color
    {
        get => base.Color;
        set
        {
            base.Color = value;
            Icon?.Color = Icon.Color with { A = value.A };
        }
    }

    public override int SortingOrder
    {
        get => base.SortingOrder;
        set
        {
            base.SortingOrder = value;
            Icon?.SortingOrder = value;
        }
    }

    public override int Layer
    {
        get => base.Layer;
        set
        {
            base.Layer = value;
            Icon?.Layer = value;
        }
    }

    public override void Load()
    {
        base.Load();
        Icon = new SceneObject("Icon", transform).AddComponent<KSprite>();
        Icon.transform.LocalPosition = new Vector3(0f, 0f, -0.1f);
        Icon.SortingOrder = _sortingOrder;
        Icon.Layer = Layer;
        Icon.Load(CollectionPath, IconName);
    }
}
