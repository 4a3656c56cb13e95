/*
 * Covers extension methods that sit between plain C# and the engine: guarded callbacks, lenient
 * parsing, typed fields, rect transforms, component lookup, templates, type discovery and the web
 * probe. Facts that touch scene objects or the web open a Play and dispose it at the end, so their
 * objects belong to that run. Several facts build up one scene step by step, and their later
 * assertions depend on the earlier changes. Missing things are tried both ways where the helper
 * takes a log mode: a quiet result without Error, an exception with it.
 */
using System;
using System.Linq;
using System.Numerics;
using Calvex;
using Calvex.Inspector;
using Orvo;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Framework.Tests.Shared;

public sealed class ExtensionTests
{
    [Fact]
    public void Guarded_calls_skip_a_missing_callback_unless_errors_are_asked_for()
    {
        var seen = 0;
        Action? none = null;
        Assert.False(none.TryInvoke(LogMode.None));
        // Other modes may be combined freely without a throw; the Error flag is what turns a
        // missing callback into an exception, and All behaves the same way below.
        Assert.False(none.TryInvoke(LogMode.Warning | LogMode.Info));
        Assert.Throws<NullReferenceException>(() => none.TryInvoke(LogMode.Error));
        Assert.Throws<NullReferenceException>(() => ((Action<int>?)null).TryInvoke(1, LogMode.All));
        Assert.True(((Action<int, int>)((a, b) => seen = a + b)).TryInvoke(2, 3, LogMode.Error));
        Assert.Equal(5, seen);
    }

    /// <summary>
    /// A comma counts as the decimal point, so "3,5" reads as 3.5. Text that is no number, and
    /// null, give the fallback and do not throw.
    /// </summary>
    [Theory]
    [InlineData("3,5", 0f, 3.5f)]
    [InlineData("-2.25", 0f, -2.25f)]
    [InlineData(" 1e3 ", 0f, 1000f)]
    [InlineData("pear", 7f, 7f)]
    [InlineData(null, 7f, 7f)]
    public void Lenient_floats_take_either_decimal_point(string? text, float fallback, float expected) =>
        Assert.Equal(expected, text.ParseFloat(fallback));

    [Fact]
    public void Texts_replace_their_last_occurrence_and_ints_fall_back()
    {
        Assert.Equal("a-b+c", "a-b-c".ReplaceLastOccurrence("-", "+"));
        Assert.Equal("abc", "abc".ReplaceLastOccurrence("-", "+"));
        Assert.Equal(42, "42".ParseInt(0));
        // A fraction is not truncated to 4; it counts as unreadable and gives the fallback.
        Assert.Equal(-1, "4.2".ParseInt(-1));
        Assert.Equal(3.5f, global::Help.ParseFloat("3,5", 0f));
    }

    [Fact]
    public void A_typed_field_holds_one_kind_of_value_and_forgets_a_destroyed_engine_object()
    {
        using var play = Play.Start();
        var field = new TypedField { Value = "plain" };
        Assert.Equal("plain", field.Get<string>());
        Assert.Throws<InvalidCastException>(() => field.Get<Uri>());

        var o = new SceneObject("Held");
        field.Set(o);
        Assert.Same(o, field.Get<SceneObject>());
        // Immediate destruction needs no frame, so the field must report null straight away
        // although the test still holds the reference.
        EngineObject.DestroyImmediate(o);
        Assert.Null(field.Value);
        field.Set(null);
        Assert.Null(field.Get<string>());
    }

    [Fact]
    public void Rect_transforms_are_found_made_stretched_and_measured_in_the_world()
    {
        using var play = Play.Start();
        var plain = new SceneObject("Plain").AddComponent<Probe>();
        Assert.Null(plain.GetRectTransform(LogMode.None));
        // The exception message is the name of the component type that was looked for.
        Assert.Equal("RectTransform", Assert.Throws<NullReferenceException>(() => plain.GetRectTransform(LogMode.Error)).Message);
        Assert.Throws<ArgumentNullException>("target", () => ((Component)null!).GetOrCreateRectTransform());

        var panel = new SceneObject("Panel");
        var panelRect = panel.AddComponent<RectTransform>();
        panelRect.SizeDelta = new Vector2(200f, 100f);
        var child = new SceneObject("Child", panel.Transform).AddComponent<Probe>();
        var rect = child.GetOrCreateRectTransform();
        Assert.Same(rect, child.GetRectTransform(LogMode.Error));
        // The odd scale is set so that the later check can show that FillParent resets it to one
        // as well as stretching the rect.
        child.Transform.LocalScale = new Vector3(3f, 3f, 1f);
        child.Transform.FillParent();
        // The child takes the parent's 200 by 100, and with the pivot in the centre its corner
        // lies at half the size below zero: (-100, -50).
        Assert.Equal(new Rect(-100f, -50f, 200f, 100f), rect.Rect);
        Assert.Equal(Vector3.One, child.Transform.LocalScale);

        panel.Transform.Position = new Vector3(300f, 400f, 0f);
        panel.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        // The parent's doubled x scale widens 200 to 400 around x = 300, so the left edge is 300 -
        // 200 = 100. Height is unscaled and the bottom edge is 400 - 50 = 350.
        Assert.Equal(new Rect(100f, 350f, 400f, 100f), rect.ToWorldSpace());

        // On an object with a plain transform the call neither throws nor adds a RectTransform.
        plain.Transform.FillParent();
        Assert.Null(plain.GetComponent<RectTransform>());
    }

    [Fact]
    public void Root_components_prefer_active_objects_of_the_scene_then_any_loaded_object()
    {
        using var play = Play.Start();
        var scene = Scenes.Active;
        var hidden = new SceneObject("Hidden");
        var hiddenProbe = hidden.AddComponent<Probe>();
        // With no active match in the scene the inactive object's component is returned. Once an
        // active one exists it wins, even though it was created later.
        hidden.SetActive(false);
        Assert.Same(hiddenProbe, scene.GetRootComponent<Probe>());

        var shown = new SceneObject("Shown").AddComponent<Probe>();
        Assert.Same(shown, scene.GetRootComponent<Probe>());
        Assert.Null(scene.GetRootComponent<RectTransform>());
    }

    [Fact]
    public void Templates_are_instantiated_under_their_parent_and_destruction_is_safe()
    {
        using var play = Play.Start();
        Resources.RegisterTemplate("Tests/Probe", static () =>
        {
            var o = new SceneObject("FromTemplate");
            o.AddComponent<Probe>();
            return o;
        });
        var parent = new SceneObject("Parent").Transform;
        var probe = EngineClassesExtensions.Instantiate<Probe>("Tests/Probe", parent);
        Assert.Same(parent, probe!.Transform.Parent);
        // An unregistered template path yields null, so callers must check the result before using
        // it.
        Assert.Null(EngineClassesExtensions.Instantiate<Probe>("Tests/Missing", parent));

        EngineClassesExtensions.SafeDestroy(probe.SceneObject);
        Calvex.EngineObjectExtensions.SafeDestroy(null);
        // A step runs before the flag is read, so the fact does not demand that destruction be
        // immediate. The last call shows that destroying an already destroyed component does not
        // throw.
        play.Step();
        Assert.True(probe.IsDestroyed);
        EngineClassesExtensions.SafeDestroy(probe);
    }

    [Fact]
    public void Assignable_types_are_the_concrete_classes_of_the_module()
    {
        var found = typeof(global::Tween.TweenTarget).GetAssignable().ToList();
        Assert.Contains(typeof(global::Tween.GraphicTarget), found);
        // The base type itself is part of the answer when it is concrete; abstract and generic
        // types are left out.
        Assert.Contains(typeof(global::Tween.TweenTarget), found);
        Assert.DoesNotContain(found, t => t.IsAbstract || t.IsGenericType);
    }

    [Fact]
    public void The_reachability_probe_answers_from_the_game_root()
    {
        using var play = Play.Start();
        CoreTemplate.Register();
        // Answers must be in place before the probes start, since the host serves the requests
        // from them.
        play.Host.Web.Answer("https://probe.test/up", "ok");
        play.Host.Web.Answer("https://probe.test/empty", string.Empty);
        // Null means that no callback has come yet, which lets the wait below tell a pending probe
        // from one that answered false.
        bool? up = null, empty = null;
        WebConnection.CheckActive(a => up = a, "https://probe.test/up");
        WebConnection.CheckActive(a => empty = a, "https://probe.test/empty");
        play.Until(() => up is not null && empty is not null);
        Assert.True(up);
        Assert.False(empty);
        Assert.NotNull(Game.Instance);
    }

    private sealed class Probe : Component
    {
    }
}
