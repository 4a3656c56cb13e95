using System.Collections.Generic;
using Orvo;
using Valmora.Engine;

namespace Valmora.Framework.Tests.SceneManagement;

/// <summary>Framework screens and dialogs as scenes: a root with a canvas and an animator whose clips report in and out.</summary>
internal static class Screens
{
    public const float ClipSeconds = 0.25f;

    public static readonly List<string> Journal = [];

    /// <summary>Registers the core template and a scene of this name whose root is a new T.</summary>
    public static void Register<T>(string name, bool animated = true)
        where T : RootObject, new()
    {
        CoreTemplate.Register();
        SceneFactories.Register(name, _ => Build<T>(name, animated));
    }

    public static T Root<T>(string sceneName)
        where T : RootObject => Scenes.Find(sceneName)!.Roots[0].GetComponent<T>()!;

    private static void Build<T>(string name, bool animated)
        where T : RootObject, new()
    {
        var root = new SceneObject(name).AddComponent<T>();
        root.Reset();
        if (animated)
        {
            var animator = root.SceneObject.AddComponent<Animator>();
            var panel = new SceneObject("Panel", root.Transform).Transform;
            void Scale(float s) => panel.LocalScale = new System.Numerics.Vector3(s, s, 1f);
            animator.AddState(new AnimationClip("AnimationIn", ClipSeconds).Curve(KeyframeCurve.Linear(0f, 0f, ClipSeconds, 1f), Scale).Event(ClipSeconds, root.SetHidedFalse));
            animator.AddState(new AnimationClip("AnimationOut", ClipSeconds).Curve(KeyframeCurve.Linear(0f, 1f, ClipSeconds, 0f), Scale).Event(ClipSeconds, root.SetHidedTrue));
        }
    }
}

/// <summary>A screen that writes what it hears into the journal.</summary>
internal sealed class JournalScreen : SceneScreen
{
    public bool PassBack;

    public override void OnLoaded(object? data) => Screens.Journal.Add($"{SceneObject.Scene.Name} loaded {data}");

    public override void OnBackButtonPressed()
    {
        Screens.Journal.Add($"{SceneObject.Scene.Name} back");
        if (PassBack)
        {
            ExitFromTheNextScene();
        }
    }
}

internal sealed class JournalDialog : Dialog
{
    public override void OnShown() => Screens.Journal.Add($"{Intention!.Name} shown");

    public override void OnBeforeDestroy() => Screens.Journal.Add($"{Intention!.Name} ends");
}
