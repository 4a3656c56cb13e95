/*
 * Checks LabelTextLocalized, which writes the text for a key into the label on its own object.
 * SetKey rebuilds the text at once, and a change of language rebuilds the components that are
 * still alive. The string tables must be started before a key is set, and each test names the
 * error it is going to cause before causing it.
 */
using System.Linq;
using Calvex.LocalizationSystem;
using Calvex.LocalizationSystem.Controls;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Presentation.Tests.Text;

public sealed class LocalizedTests
{
    /// <summary>A missing text shows its key and is logged as an error, so that a play-through meets it.</summary>
    [Fact]
    public void A_text_shows_in_the_chosen_case_and_a_missing_one_as_its_key() => Isolated.Run(static play =>
    {
        Texts.StartEnglish();
        // The last case logs this error, so it is announced before the loop starts.
        play.ExpectError("in no string table");
        (TextLocalized.Mode Mode, string Key, string Shown)[] cases =
        [
            (TextLocalized.Mode.Default, "Game.YesAnswer", "Yes"),
            (TextLocalized.Mode.ToUpper, "Game.YesAnswer", "YES"),
            (TextLocalized.Mode.ToLower, "Game.YesAnswer", "yes"),
            (TextLocalized.Mode.ToLower, "Missing.Key", "#missing.key"),
        ];
        foreach (var (mode, key, shown) in cases)
        {
            var label = Labels.Make("before");
            // The component is never handed its label and has to find it on its own object, so the
            // label is made first.
            var text = label.SceneObject.AddComponent<LabelTextLocalized>();
            text.Reset();
            text.CaseMode = mode;
            text.SetKey(key);

            Assert.Equal(shown, label.Text);
        }

        // The case mode changes the shown text, "#" and key included, but the log keeps the key as
        // it was written, so it can be searched for.
        Assert.Contains(play.Logs, static e => e.Level == LogLevel.Error && e.Message == "Text 'Missing.Key' is in no string table.");
    });

    [Fact]
    public void A_language_change_rebuilds_live_components_and_not_destroyed_ones() => Isolated.Run(static play =>
    {
        Texts.StartEnglish();
        play.ExpectError("in no string table");
        var live = Labels.Make("live");
        var gone = Labels.Make("gone");
        var liveText = live.SceneObject.AddComponent<LabelTextLocalized>();
        var goneText = gone.SceneObject.AddComponent<LabelTextLocalized>();
        liveText.Reset();
        goneText.Reset();
        play.Step();
        liveText.SetKey("A.Key");
        goneText.SetKey("B.Key");
        // The step after this lets the destruction take effect before the language changes.
        EngineObject.Destroy(goneText);
        play.Step();
        // Both texts are overwritten so that a rebuild shows: the live label returns to its key,
        // while the other keeps "changed".
        live.Text = "changed";
        gone.Text = "changed";

        Localization.Instance!.SetCurrentLanguageCode("en");

        Assert.Equal("#A.Key", live.Text);
        Assert.Equal("changed", gone.Text);
    });

    [Fact]
    public void A_text_component_without_a_target_logs_on_every_rebuild() => Isolated.Run(static play =>
    {
        Texts.StartEnglish();
        play.ExpectError("target not found");
        var text = new SceneObject("Bare").AddComponent<LabelTextLocalized>();
        text.SetKey("A.Key");
        text.Rebuild();

        // SetKey rebuilds once by itself and Rebuild does so again, hence two messages.
        Assert.Equal(2, play.Logs.Count(e => e.Message.Contains("target not found", System.StringComparison.Ordinal)));
    });
}
