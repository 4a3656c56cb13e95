using System.Numerics;
using Valmora.Engine.Audio;

namespace Pellan;

/// <summary>
/// A dialog that grows from a vertical line while sliding in from the left and squashes back while sliding out to
/// the right, with its open and close sounds. Coming back from aside it enters from the right; an urgent dialog
/// leaves fast to the left, silently, while the set-aside one comes back. Positions are relative to the modal camera.
/// </summary>
public class BaseAnimationDialog : Dialog
{
    private const float Duration = 0.5f;
    private const float Offset = 0.6f;

    public AudioClip? openSfx;
    public AudioClip? closeSfx;

    private static float Width => Zarvik.Help.TargetScreenSize.X;

    public override void AnimateIn()
    {
        openSfx ??= Orvo.SoundManagerBase.GetClip(Audio.DialogAnimationInSfx);
        Enter(-Offset * Width, () => base.AnimateIn());
    }

    public override void FastAnimateIn()
    {
        openSfx ??= Orvo.SoundManagerBase.GetClip(Audio.DialogAnimationInSfx);
        Enter(Offset * Width, () => base.FastAnimateIn());
    }

    public override void AnimateOut(CloseBehavior afterClose)
    {
        closeSfx ??= Orvo.SoundManagerBase.GetClip(Audio.DialogAnimationOutSfx);
        Play(closeSfx);
        Leave(Offset * Width, () => base.AnimateOut(afterClose));
    }

    /// <summary>Hands over to the set-aside dialog at once, then leaves and destroys itself.</summary>
    public override void FastAnimateOut(CloseBehavior afterClose)
    {
        base.FastAnimateOut(CloseBehavior.JustShowNext);
        Leave(-Offset * Width, () => Valmora.Engine.EngineObject.Destroy(SceneObject));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ActionsLocalMode = true;
    }

    private static void Play(AudioClip? clip) => Zarvik.SoundManager.Instance?.PlaySfx(clip, true);

    /// <summary>An animation begun over a running one replaces it, so two never fight over the scale.</summary>
    private void Enter(float fromX, SystemAction done)
    {
        Play(openSfx);
        StopAllActions();
        Scale = new Vector3(0f, 1f, 1f);
        Position = new Vector3(fromX, 0f, 0f);
        RunAction(new ActionSequence(
            new ActionEaseExponentialInOut(new ActionUnion(
                new ActionScaleTo(1f, Duration, Axes.All),
                new ActionPositionTo(Vector3.Zero, Duration))),
            new ActionCallFunc(_ => done())));
    }

    private void Leave(float byX, SystemAction done)
    {
        StopAllActions();
        RunAction(new ActionSequence(
            new ActionEaseExponentialInOut(new ActionUnion(
                new ActionScaleTo(new Vector3(0f, 1f, 1f), Duration, Axes.All),
                new ActionPositionBy(new Vector3(byX, 0f, 0f), Duration))),
            new ActionCallFunc(_ => done())));
    }
}
