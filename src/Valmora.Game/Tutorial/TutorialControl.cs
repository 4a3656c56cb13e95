using System;
using System.Collections.Generic;
using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// The overlay through which every screen shows its first-time hints: the tutor in the lower right corner with a
/// speech cloud, one queued step at a time. A tap anywhere or the back key leaves the shown step; after the last one
/// the overlay closes. A step queued while it closes opens a fresh overlay once this one is gone.
/// </summary>
public sealed partial class TutorialControl : KGUI, IBackCatcher
{
    /// <summary>The overlay's usual layer, drawn by the scene camera; steps over a dialog raise it to the dialogs' layer.</summary>
    public const int LAYER = 9;

    private static TutorialControl? _instance;

    public TalkCloud? Cloud;

    /// <summary>Steps waiting behind the shown one.</summary>
    public Queue<Data> Steps = new();

    private KSprite? _man;
    private SceneObject? _touchArea;
    private KSprite? _arrow;
    private SystemAction? _callBack;
    private SystemAction? _skip;
    private bool _destroying;
    private bool _standing;
    private int _layer = LAYER;

    /// <summary>The live overlay, or a new one on the object "Tutor" when there is none.</summary>
    public static TutorialControl Instance =>
        _instance.IsAlive() ? _instance : _instance = new SceneObject("Tutor").AddComponent<TutorialControl>();

    /// <summary>Setting it moves the tutor, its touch area, the cloud and its arrow along, and every later step keeps it.</summary>
    public override int Layer
    {
        get => SceneObject.Layer;
        set
        {
            _layer = value;
            SceneObject.Layer = value;
            _man?.Layer = value;
            _touchArea?.Layer = value;
            _arrow?.Layer = value;
            Cloud.OrNull()?.Layer = value;
        }
    }

    public SystemAction? OnBackButtonPressed => _skip ??= SkipStep;

    /// <summary>True from the start of the closing on.</summary>
    public bool IsClosing => _destroying;

    /// <summary>
    /// Queues a step: the text as it is to be shown, a callback run once when the step is left, and an optional
    /// pointing hand at a world position. The first step of a new overlay shows at once.
    /// </summary>
    public void AddStep(string text, SystemAction? callBack = null, Vector3? handTarget = null, bool flipHand = false) =>
        AddStep(new Data(text, handTarget, flipHand, callBack));

    /// <summary>Leaves the shown step, as a tap does. Ignored while a cloud springs open or shut and while closing.</summary>
    public void SkipStep()
    {
        if (_destroying || !_standing)
        {
            return;
        }

        Zarvik.SoundManager.Instance?.StopVoice();
        if (Steps.Count == 0)
        {
            RunCallBack();
        }

        if (Steps.Count > 0)
        {
            MoveOn();
        }
        else
        {
            Destroy();
        }
    }

    public void Skip() => SkipStep();

    /// <summary>Makes the overlay the first to hear the back key again, over a dialog that came after it.</summary>
    public void TakeBackKey()
    {
        if (_man is null || _destroying)
        {
            return;
        }

        BackButtonHelper.Instance.Free(this);
        BackButtonHelper.Instance.Add(this);
    }

    public void CreateHand(Vector3 position, bool flip) => TutorialHand.Create(position, flip);

    public override void Load() =>
        throw new NotSupportedException("Loading TutorialControl without parameters doesn't supported!");

    private void AddStep(Data step)
    {
        Steps.Enqueue(step);
        if (!_isLoaded && !_destroying)
        {
            Load(Steps.Dequeue());
        }
    }

    /// <summary>The callback of the step being left, once; cleared first, so that a callback may queue steps.</summary>
    private void RunCallBack()
    {
        var callBack = _callBack;
        _callBack = null;
        callBack?.Invoke();
    }

    /// <summary>The hand of the step being left shrinks away and its cloud closes; then the next step opens.</summary>
    private void MoveOn()
    {
        _standing = false;
        if (TutorialHand.Instance.OrNull() is { } hand)
        {
            Animations.DestroyHand(hand);
        }

        Cloud!.Destroy(
            () =>
            {
                RunCallBack();
                if (Steps.TryDequeue(out var next))
                {
                    Load(next);
                }
                else
                {
                    Destroy();
                }
            },
            1f);
    }

    /// <summary>One step of the overlay: its text, already looked up, an optional hand and a callback.</summary>
    public sealed class Data
    {
        public Data(string text, Vector3? hand, bool flipHand, SystemAction? callBack)
        {
            Text = text;
            Hand = hand;
            FlipHand = flipHand;
            CallBack = callBack;
        }

        public string Text { get; }

        public Vector3? Hand { get; }

        public bool FlipHand { get; }

        public SystemAction? CallBack { get; }
    }
}
