using System;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The pointing hand of a tutorial step: it springs up where it points and then bobs towards it for ever. It lives
/// at the scene root, apart from the overlay, so that it can outlast the step that made it.
/// </summary>
public sealed class TutorialHand : KSprite
{
    private const float SpringSeconds = 0.5f;
    private const float BobSeconds = 0.5f;
    private const float Bob = 20f;
    private const float QuarterPi = 0.7853982f;

    /// <summary>The most recently created hand; the one a later step or the caller removes.</summary>
    public static TutorialHand? Instance { get; private set; }

    public static TutorialHand Create(Vector3 position, bool flip)
    {
        var hand = new SceneObject("Hand").AddComponent<TutorialHand>();
        hand.Load(position, flip);
        return hand;
    }

    public override void Load() =>
        throw new NotSupportedException("Loading TutorialControl without parameters doesn't supported!");

    /// <summary>A flipped hand hangs upside down and bobs upwards; an upright one bobs downwards.</summary>
    public void Load(Vector3 position, bool flip)
    {
        SortingOrder = 2;
        transform.LocalPosition = position;
        Load(Atlases.Tutorial, "Hand");
        Scale = Vector3.Zero;
        if (flip)
        {
            SetInnerScale(1f, -1f);
        }

        var bob = new Vector3(0f, flip ? Bob : -Bob, 0f);
        RunAction(new ActionSequence(
            new ActionEaseElasticOut(new ActionScaleTo(1f, SpringSeconds, Axes.All), QuarterPi),
            new ActionCallFunc(_ => RunAction(new ActionRepeatForever(new ActionSequence(
                new ActionEaseExponentialOut(new ActionPositionBy(bob, BobSeconds)),
                new ActionEaseExponentialIn(new ActionPositionBy(-bob, BobSeconds))))))));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
