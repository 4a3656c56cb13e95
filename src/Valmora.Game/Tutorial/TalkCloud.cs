using System.Numerics;
using Orvo;
using Pellan;
using Valmora.Engine;
using Valmora.Engine.Assets;

namespace Valmora.Game;

/// <summary>
/// A speech cloud around a piece of content: a nine-sliced body sized to the content plus margins, with a small
/// "tap to continue" line in its lower right corner. It springs open and shut with touch switched off meanwhile.
/// </summary>
public class TalkCloud : KGUI
{
    /// <summary>Sorting order of the cloud and of what it holds.</summary>
    public const int ORDER = 3;

    /// <summary>The bottom margin of a thin cloud, as a fraction of the cloud sprite.</summary>
    public const float THIN_BORDER = 0.22f;

    private const float OpenSeconds = 0.5f;
    private const float CloseSeconds = 0.4f;
    private const float QuarterPi = 0.7853982f;

    /// <summary>The left, right and top margin, as a fraction of the cloud sprite.</summary>
    public static readonly float BORDER = 0.4f;

    public SlicedSprite? Sprite;
    public KGUI? Content;

    private bool _flip;
    private bool _destroying;
    private bool _thin;
    private bool _holdsTouch;
    private SpriteAnchor _anchor;

    /// <summary>The cloud body's size.</summary>
    public override Vector2 Size
    {
        get => Sprite is null ? Vector2.Zero : new Vector2(Sprite.LocalBounds.Size.X, Sprite.LocalBounds.Size.Y);
        set => base.Size = value;
    }

    /// <summary>True from the start of the closing on; a closing cloud ignores a second close.</summary>
    public bool IsClosing => _destroying;

    /// <summary>Setting moves the whole cloud, its content and its labels, to the layer.</summary>
    public override int Layer
    {
        get => SceneObject.Layer;
        set => RuntimeTools.SetLayer(SceneObject, value, true);
    }

    /// <summary>
    /// Builds a cloud under <paramref name="parent"/> around <paramref name="content"/>, which becomes its child.
    /// A flipped cloud is mirrored and extends to the left of its position; the anchor is lower- or upper-left.
    /// </summary>
    public static TalkCloud Create(SceneObject parent, KGUI content, Vector3 localPosition, string atlas, string sprite, Color cloudColor, bool flip, bool center, bool buildCollider, bool thin, SpriteAnchor anchor) =>
        Create<TalkCloud>(parent, content, localPosition, atlas, sprite, cloudColor, flip, center, buildCollider, thin, anchor);

    /// <summary>As <see cref="Create"/>, for clouds of a kind of their own.</summary>
    public static T Create<T>(SceneObject parent, KGUI content, Vector3 localPosition, string atlas, string sprite, Color cloudColor, bool flip, bool center, bool buildCollider, bool thin, SpriteAnchor anchor)
        where T : TalkCloud, new()
    {
        var o = new SceneObject("Cloud", parent.Transform) { Layer = parent.Layer };
        o.Transform.LocalPosition = localPosition;
        var cloud = o.AddComponent<T>();
        cloud.Content = content;
        cloud._flip = flip;
        cloud._thin = thin;
        cloud._anchor = anchor;
        cloud.Build(atlas, sprite, cloudColor, center, buildCollider);
        return cloud;
    }

    /// <summary>Springs open from nothing; touch is off until it stands, then <paramref name="callBack"/> runs.</summary>
    public void AnimateIn(SystemAction? callBack)
    {
        SetTouch(false);
        Scale = new Vector3(0f, 0f, 1f);
        RunAction(new ActionSequence(
            new ActionEaseElasticOut(new ActionScaleTo(1f, OpenSeconds, Axes.All), QuarterPi),
            new ActionCallFunc(_ =>
            {
                SetTouch(true);
                callBack?.Invoke();
            })));
    }

    /// <summary>
    /// Shrinks away, waits <paramref name="callBackDelay"/>, runs <paramref name="callBack"/> and removes itself;
    /// touch is off meanwhile. A cloud already closing ignores the call.
    /// </summary>
    public void Destroy(SystemAction? callBack, float callBackDelay)
    {
        if (_destroying)
        {
            return;
        }

        _destroying = true;
        SetTouch(false);
        StopAllActions();
        RunAction(new ActionSequence(
            new ActionEaseElasticIn(new ActionScaleTo(new Vector3(0f, 0f, 1f), CloseSeconds, Axes.All), -QuarterPi),
            new ActionDelay(callBackDelay),
            new ActionCallFunc(_ =>
            {
                SetTouch(true);
                callBack?.Invoke();
                EngineObject.Destroy(SceneObject);
            })));
    }

    /// <summary>A cloud removed mid-animation, with its scene, gives the touch it switched off back.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_holdsTouch && !SceneController.IsShuttingDown)
        {
            SetTouch(true);
        }
    }

    private void SetTouch(bool enabled)
    {
        _holdsTouch = !enabled;
        SceneController.Instance.OrNull()?.TouchEnabled = enabled;
    }

    private void Build(string atlas, string sprite, Color cloudColor, bool center, bool buildCollider)
    {
        AddBody(atlas, sprite, cloudColor);
        var s = Sprite!.LocalBounds.Size.X;
        var content = Content!.Size;
        var bottom = s * ((_thin ? THIN_BORDER : BORDER) + 0.1f);
        var width = content.X + (2f * s * BORDER);
        Sprite.Dimensions = new Vector2(width, content.Y + (s * BORDER) + bottom);
        PlaceContent(s, bottom, width, center);
        AddSkipLabel();
        if (buildCollider)
        {
            AddCloseArea();
        }

        Load();
    }

    private void AddBody(string atlas, string sprite, Color cloudColor)
    {
        Sprite = SceneObject.AddComponent<SlicedSprite>();
        Sprite.SetSprite(Resources.Load<Atlas>(atlas), sprite);
        Sprite.Anchor = _anchor;
        Sprite.Borders = new SliceBorders(BORDER, THIN_BORDER, BORDER, BORDER);
        Sprite.Color = cloudColor;
        Sprite.SortingOrder = ORDER;
        if (_flip)
        {
            Sprite.Scale = new Vector3(-1f, 1f, 1f);
        }
    }

    /// <summary>The content sits inside the margins; its origin is its centre unless <paramref name="center"/> is off.</summary>
    private void PlaceContent(float s, float bottom, float width, bool center)
    {
        var content = Content!;
        var size = content.Size;
        content.transform.SetParent(transform, keepWorldPlacement: false);
        var x = (s * BORDER) + (size.X * 0.5f) - (_flip ? width : 0f);
        var y = _anchor == SpriteAnchor.UpperLeft ? (-size.Y * 0.5f) - (s * BORDER) : bottom + (size.Y * 0.5f);
        content.transform.LocalPosition = new Vector3(center ? x : x - (size.X * 0.5f), y, -1.1f);
        content.SortingOrder = ORDER;
    }

    /// <summary>Right- and top-aligned just inside the body's lower right corner, whichever way the cloud extends.</summary>
    private void AddSkipLabel()
    {
        var size = Size;
        var right = _flip ? 0f : size.X;
        var bottom = _anchor == SpriteAnchor.UpperLeft ? -size.Y : 0f;
        var skip = transform.AddControl<KText>("Skip", new Vector3(right - 15f, bottom + 10f, -0.1f), Layer);
        skip.Style(Fonts.Officina, 20, Color.White with { A = 0.5f }, LangLibrary.GetText("Tutorial.NextLabel"), Zarvik.Help.TargetScreenSize.X * 0.8f);
        skip.SortingOrder = Content!.SortingOrder;
        skip.HorizontalAlignment = TextLabel.HorizontalAlignment.Right;
        skip.VerticalAlignment = TextLabel.VerticalAlignment.Top;
        skip.Load();
    }

    /// <summary>A screen-wide touch area: a press anywhere closes the cloud.</summary>
    private void AddCloseArea()
    {
        var area = SceneObject.AddComponent<BoxCollider2D>();
        var offset = Zarvik.Help.ScreenCenter - transform.Position;
        area.Offset = new Vector2(offset.X, offset.Y);
        area.Size = new Vector2(Zarvik.Help.TargetScreenSize.X, Zarvik.Help.TargetScreenSize.Y);
        SceneObject.AddComponent<PressGesture>().StateChanged += (_, e) =>
        {
            if (e.State == GestureState.Ended)
            {
                Destroy(null, 0f);
            }
        };
    }
}
