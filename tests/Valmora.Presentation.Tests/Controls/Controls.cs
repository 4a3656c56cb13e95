using System.Collections.Generic;
using System.Numerics;
using Pellan;
using Valmora.Engine;
using Valmora.Engine.Audio;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Controls;

/// <summary>Controls on the real atlases and fonts, a sound manager that lists what it is asked to play.</summary>
internal static class Controls
{
    /// <summary>The middle of the native screen, where the tests put the control they touch.</summary>
    public static readonly Vector3 Middle = new(320f, 568f, 0f);

    public static T Make<T>(string name = "Control")
        where T : Component, new() => new SceneObject(name).AddComponent<T>();

    public static KSpriteButton SpriteButton(string atlas, string sprite, string name = "Button")
    {
        var button = Make<KSpriteButton>(name);
        button.CollectionPath = atlas;
        button.NormalSpritePath = sprite;
        return button;
    }

    /// <summary>Where a world point of the scene camera is on the screen.</summary>
    public static Vector2 ScreenOf(Vector3 world)
    {
        var p = SceneController.Instance!.camera!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    public static void Near(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(new Vector4(expected.R, expected.G, expected.B, expected.A), new Vector4(actual.R, actual.G, actual.B, actual.A)) < 1e-4f, $"expected {expected}, got {actual}");

    public static Sounds ListenToSounds() => Make<Sounds>("Sounds");

    public static Play Touch(this Play play, Vector3 world) => play.Press(ScreenOf(world));

    public static Play Lift(this Play play, Vector3 world) => play.Release(ScreenOf(world));
}

/// <summary>The game's sound manager, keeping the effects it is asked to play instead of playing them.</summary>
internal sealed class Sounds : Zarvik.SoundManager
{
    public List<string> Played { get; } = [];

    public override void PlaySfx(AudioClip? clip, bool fade) => Played.Add(clip?.Name ?? "none");
}
