using System.Numerics;
using Valmora.Engine;
using Valmora.Engine.Assets;

namespace Pellan;

/// <summary>A centred row of dots that hop one after another, 0.1 s apart, every 1.8 s, while the game waits.</summary>
public class UIWaitingIndicator : ActionObject
{
    public const string DotAtlas = "Atlases/Images/Images";
    public const string DotName = "dot";
    private const float Gap = 22f;
    private const float Hop = 15f;

    /// <summary>How many dots; 0 or less shows three.</summary>
    public int DotsCount = 3;

    private Atlas? _dotSprite;
    private AtlasSprite[] _dots = [];
    private int _sortingOrder;

    public override Color Color
    {
        get => _color;
        set
        {
            _color = value;
            foreach (var dot in _dots)
            {
                dot.Color = value;
            }
        }
    }

    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            foreach (var dot in _dots)
            {
                dot.SortingOrder = value;
            }
        }
    }

    public int LayerId
    {
        get => SceneObject.Layer;
        set
        {
            SceneObject.Layer = value;
            foreach (var dot in _dots)
            {
                dot.SceneObject.Layer = value;
            }
        }
    }

    /// <summary>Adds an indicator to <paramref name="owner"/>, or to a new object "WaitingIndicator".</summary>
    public static UIWaitingIndicator Create(SceneObject? owner) =>
        (owner ?? new SceneObject("WaitingIndicator")).AddComponent<UIWaitingIndicator>();

    /// <summary>Finds the dot picture, centred on its middle; without it the indicator stays empty.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        var atlas = Resources.Load<Atlas>(DotAtlas);
        if (atlas?.Find(DotName) is null)
        {
            Log.Error("Can't load dot sprite", this);
            return;
        }

        _dotSprite = atlas;
    }

    protected override void OnFirstFrame()
    {
        if (_dotSprite is null)
        {
            return;
        }

        DotsCount = DotsCount <= 0 ? 3 : DotsCount;
        _dots = new AtlasSprite[DotsCount];
        var x0 = -(DotsCount - 1) * Gap / 2f;
        for (var i = 0; i < DotsCount; i++)
        {
            _dots[i] = MakeDot(new Vector3(x0 + (Gap * i), 0f, 0f));
            _dots[i].RunAction(Hopping(i));
        }
    }

    protected override void OnDestroy()
    {
        // The dots are children, destroyed before their parent's components: only live ones still hold actions.
        foreach (var dot in _dots)
        {
            if (dot.IsAlive())
            {
                dot.StopAllActions();
            }
        }

        base.OnDestroy();
    }

    /// <summary>Waits its turn, hops up with a back-out and lands with a bounce, then waits out the second.</summary>
    private static ActionRepeatForever Hopping(int i)
    {
        var lead = 0.1f * (i + 1);
        return new ActionRepeatForever(new ActionSequence(
            new ActionDelay(lead),
            new ActionEaseBackOut(new ActionPositionBy(0f, Hop, 0f, 0.3f), 1.70158f),
            new ActionEaseBounceOut(new ActionPositionBy(0f, -Hop, 0f, 0.5f)),
            new ActionDelay(1f - lead)));
    }

    private AtlasSprite MakeDot(Vector3 localPosition)
    {
        var dot = new SceneObject("dot", transform);
        dot.Layer = SceneObject.Layer;
        dot.Transform.LocalScale = Vector3.One;
        dot.Transform.LocalPosition = localPosition;
        var sprite = dot.AddComponent<AtlasSprite>();
        sprite.SetSprite(_dotSprite, DotName);
        sprite.Color = _color;
        sprite.SortingOrder = _sortingOrder;
        return sprite;
    }
}
