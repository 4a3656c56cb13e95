using System.Numerics;
using Pellan;
using Valmora.Engine;

namespace Valmora.Game;

public sealed partial class TutorialControl
{
    private const float SpringSeconds = 0.5f;
    private const float QuarterPi = 0.7853982f;
    private const float FigureLingerSeconds = 0.3f;

    // The touch area lies far nearer than any screen, so that a tap anywhere leaves the step even where a screen
    // has colliders of its own under the tutor (the report's rows, the board's broker).
    private const float TouchAreaDepth = -60f;

    // The figure stands nearer than the quest card, which in turn stands nearer than the screens, so that the card's
    // tab at the bottom right is drawn behind him rather than over his coat.
    private const float FigureDepth = QuestControl.TouchZ - 5f;

    /// <summary>Shows one step; the first also brings the tutor, the screen-wide touch area and the back key.</summary>
    private void Load(Data data)
    {
        _callBack = data.CallBack;
        SceneObject.Layer = _layer;
        if (_man is null)
        {
            AddFigure();
        }

        CreateCloud(data.Text);
        if (_isLoaded)
        {
            Cloud!.AnimateIn(Stand);
        }
        else
        {
            base.Load();
            AnimateIn();
        }

        if (data.Hand is { } target)
        {
            CreateHand(target, data.FlipHand);
        }
    }

    /// <summary>The tutor stands in the lower right corner; its touch box covers the whole visible screen.</summary>
    private void AddFigure()
    {
        var size = Zarvik.Help.TargetScreenSize;
        _man = transform.AddControl<KSprite>("Man", Vector3.Zero, _layer);
        _man.SortingOrder = 2;
        _man.transform.Position = new Vector3(Zarvik.Help.TargetScreenMax.X, Zarvik.Help.TargetScreenZero.Y, FigureDepth);
        _man.Load(Atlases.Tutorial, "TutorMan");
        _touchArea = _man.transform.AddControl<KGUI>("TouchArea", new Vector3(0f, 0f, TouchAreaDepth), _layer).SceneObject;
        var area = _touchArea.AddComponent<BoxCollider2D>();
        area.Offset = new Vector2(-size.X / 2f, size.Y / 2f);
        area.Size = new Vector2(size.X, size.Y);
        SceneObject.AddComponent<PressGesture>().StateChanged += (_, e) =>
        {
            if (e.State == GestureState.Ended && !_destroying)
            {
                SkipStep();
            }
        };
        BackButtonHelper.Instance.Add(this);
    }

    /// <summary>The cloud rises from above the tutor's head and extends to the left, its arrow pointing down at him.</summary>
    private void CreateCloud(string text)
    {
        var size = Zarvik.Help.TargetScreenSize;
        var label = transform.AddControl<KText>("Text", Vector3.Zero, _layer);
        label.Style(Fonts.Officina, 30, Color.White, text, size.X * 0.8f);
        label.SortingOrder = SortingOrder;
        label.Load();
        var top = _man!.transform.Position.Y + _man.Size.Y + 30f;
        var at = new Vector3(Zarvik.Help.TargetScreenMax.X - (size.X * 0.05f), top, -5f);
        Cloud = TalkCloud.Create(SceneObject, label, at, Atlases.Tutorial, "Cloud", Palette.Darkness, true, true, false, false, SpriteAnchor.LowerLeft);
        Cloud.Layer = _layer;
        _arrow = Cloud.transform.AddControl<KSprite>("Arrow", new Vector3(-150f, 0f, -4f), _layer);
        _arrow.SortingOrder = 2;
        _arrow.Color = Palette.Darkness;
        _arrow.Load(Atlases.Tutorial, "Arrow");
        _arrow.Scale = Vector3.One;
    }

    /// <summary>The tutor springs up, then the cloud opens.</summary>
    private void AnimateIn()
    {
        _man!.Scale = Vector3.Zero;
        Cloud!.Scale = Vector3.Zero;
        _man.RunAction(new ActionSequence(
            new ActionEaseElasticOut(new ActionScaleTo(1f, SpringSeconds, Axes.All), QuarterPi),
            new ActionCallFunc(_ => Cloud.AnimateIn(Stand))));
    }

    /// <summary>The shown step's cloud has opened: from now on a tap or the back key leaves it.</summary>
    private void Stand() => _standing = true;

    /// <summary>The cloud closes and the tutor shrinks away; steps queued meanwhile go to a fresh overlay.</summary>
    private void Destroy()
    {
        _destroying = true;
        _standing = false;
        BackButtonHelper.Instance.Free(this);
        Cloud.OrNull()?.Destroy(null, 0f);
        if (_man is null)
        {
            Finish();
            return;
        }

        _man.RunAction(new ActionSequence(
            new ActionDelay(FigureLingerSeconds),
            new ActionEaseElasticIn(new ActionScaleTo(0f, SpringSeconds, Axes.All), -QuarterPi),
            new ActionCallFunc(_ => Finish())));
    }

    private void Finish()
    {
        EngineObject.Destroy(SceneObject);
        if (Steps.Count == 0)
        {
            return;
        }

        var next = new SceneObject("Tutor").AddComponent<TutorialControl>();
        _instance = next;
        next._layer = _layer;
        while (Steps.TryDequeue(out var step))
        {
            next.AddStep(step);
        }
    }
}
