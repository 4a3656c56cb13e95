using System;
using System.Numerics;
using Valmora.Engine;

namespace Pellan;

/// <summary>
/// The ready-made banner: a dark plate across the visible width whose top edge lies on the control's origin, with
/// a white message wrapped and centred on it. Pass what <see cref="Show"/> makes to the scene controller's pool.
/// </summary>
public class NotificationControl : KGUI, INotification
{
    public const int LAYER = 9;
    public const int ORDER = 10;

    /// <summary>The least height of the message area.</summary>
    public const int ICON_SIZE = 80;

    public const int MARGIN = 20;

    private RectMesh? _back;
    private KText? _text;

    /// <summary>The plate's size; zero before loading.</summary>
    public virtual Vector2 ContentSize => _back is null ? Vector2.Zero : new Vector2(_back.Size.X, _back.Size.Y);

    public KText? Text => _text;

    public static NotificationControl Show(string message)
    {
        var banner = new SceneObject("Notification").AddComponent<NotificationControl>();
        banner.Load(message);
        return banner;
    }

    public override void Load() => throw new NotSupportedException("Loading NotificationControl without parameters doesn't supported!");

    /// <summary>
    /// The plate spans the visible width in world units, whatever the window's pixel count, and the message wraps
    /// within 0.85 of it, so the banner fits the screen at every pixel density.
    /// </summary>
    public void Load(string message)
    {
        var width = Zarvik.Help.TargetScreenSize.X;
        _back = AddPlate();
        _text = AddMessage(message, 0.85f * width);
        BuildPlate(width);
        base.Load();
    }

    private RectMesh AddPlate()
    {
        var back = new SceneObject("Back") { Layer = LAYER };
        back.Transform.SetParent(transform, keepWorldPlacement: false);
        var plate = back.AddComponent<RectMesh>();
        plate.SortingOrder = ORDER;
        return plate;
    }

    private KText AddMessage(string message, float maxWidth)
    {
        var o = new SceneObject("Text") { Layer = LAYER };
        o.Transform.SetParent(_back!.transform, keepWorldPlacement: false);
        var text = o.AddComponent<KText>();
        text.SortingOrder = ORDER;
        text.FontPath = Fonts.Officina;
        text.Text = message;
        text.Color = Color.White;
        text.FontSize = 30;
        text.MaxWidth = maxWidth;
        text.Load();
        return text;
    }

    // The plate hangs from the origin and the message sits centred on it, just in front.
    private void BuildPlate(float width)
    {
        var height = MathF.Max(_text!.Size.Y, ICON_SIZE) + MARGIN;
        _back!.Build(new Vector3(width, height, 0f), Palette.Darkness);
        _back.transform.LocalPosition = new Vector3(0f, -height / 2f, 0f);
        _text.transform.LocalPosition = new Vector3(0f, 0f, -0.1f);
    }
}
