/*
 * Follows texts from registered string tables through the localization facade to LangLibrary:
 * fallbacks, plural forms, the language chosen at start-up, change events and passion texts. Tests
 * that need the facade register their tables first and start it afterwards, because the language
 * is settled during start-up. The facade is one static instance and refuses a second start, so
 * those tests each run inside Isolated.Run. The script mapping test needs only a scope object and
 * runs without it.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Calvex.LocalizationSystem;
using Calvex.LocalizationSystem.TableModule;
using Orvo;
using Valmora.Engine;
using Valmora.Testing;

namespace Valmora.Framework.Tests.Localization;

public class LocalizationTests
{
    [Fact]
    public void Missing_texts_fall_back_to_the_key_and_only_the_facade_turns_line_tags_into_line_feeds() => Isolated.Run(static _ =>
    {
        // Only the lower-case tag is replaced, so the upper-case one must survive. The empty text
        // is there to show that it is treated like a missing one.
        Tables.Register(new Dictionary<string, string> { ["Two.Lines"] = "A<n>B<N>C", ["Empty"] = "" });
        Tables.StartUp();

        Assert.Equal("A\nB<N>C", Tables.Facade.GetText("Two.Lines", applyTags: true));
        Assert.Equal("A<n>B<N>C", Tables.Facade.GetText("Two.Lines"));
        Assert.Equal("A<n>B<N>C", LangLibrary.GetText("Two.Lines"));
        // Each layer has its own fallback for a missing key: the facade gives "#key", or an empty
        // string when keyIfEmpty is false, and LangLibrary gives the bare key.
        static void FallsBack(string key)
        {
            Assert.Equal("#" + key, Tables.Facade.GetText(key));
            Assert.Equal("", Tables.Facade.GetText(key, keyIfEmpty: false));
            Assert.Equal(key, LangLibrary.GetText(key));
        }

        FallsBack("No.Such");
        FallsBack("Empty");
    });

    [Fact]
    public void Numerals_take_the_plural_form_of_the_current_language() => Isolated.Run(static _ =>
    {
        // Both languages get the same three texts, so a different result can come only from the
        // plural rule of the current language.
        var forms = new Dictionary<string, string> { ["Turns.One"] = "one", ["Turns.Few"] = "few", ["Turns.Many"] = "many" };
        Tables.Register(forms, forms);
        Tables.StartUp();

        string Forms(params int[] numbers) => string.Join(" ", numbers.Select(n => LangLibrary.GetNumeral(n, "Turns.")));

        Assert.Equal("one many many many", Forms(1, 0, 2, 21));
        Tables.Facade.SetCurrentLanguageCode("ru");
        // In Russian the last digit decides unless the last two digits are 11 to 14. So 121 takes
        // One and 104 takes Few, but 111, 114 and 1013 take Many.
        Assert.Equal("one one one one one one", Forms(1, 21, 31, 101, 121, 1001));
        Assert.Equal("few few few few", Forms(2, 22, 104, 1003));
        Assert.Equal("many many many many many many", Forms(0, 5, 11, 12, 15, 20));
        Assert.Equal("many many many many many many", Forms(25, 111, 112, 114, 1013, -1));
        // Russian is still current, so 3 composes "Missing.Few". No such text exists and the key
        // comes back.
        Assert.Equal("Missing.Few", LangLibrary.GetNumeral(3, "Missing."));
    });

    [Theory]
    [InlineData("ru")]
    [InlineData("uk")]
    [InlineData("zh-Hans")]
    [InlineData("de")]
    public void Start_up_moves_to_the_device_language_when_it_is_supported(string locale) =>
        Isolated.Run(static _ =>
        {
            var en = new Dictionary<string, string> { ["Dialog.Ok"] = "Ok" };
            Tables.Register(en);
            // Must follow Register, which sets the supported list to en and ru and would otherwise
            // drop zh-CN again.
            StringTables.SetSupported(["en", "ru", "zh-CN"]);
            Tables.StartUp();

            // The static lambda cannot capture the theory's argument, so the locale travels
            // through PlayOptions and is read back here. "uk" and "de" are unsupported and end at
            // the default.
            var expected = Application.Locale switch { "ru" => "ru", "zh-Hans" => "zh-CN", _ => "en" };
            Assert.Equal(expected, Tables.Facade.GetCurrentLanguageCode());
            Assert.Equal(expected == "ru" ? "ru" : "en", LangLibrary.GetVoiceLanguage());
        }, new PlayOptions { Locale = locale });

    [Fact]
    public void Excepted_codes_keep_the_default_and_a_second_start_up_only_logs() => Isolated.Run(static play =>
    {
        Tables.Register(new Dictionary<string, string>());
        var module = new TableLocalizationModule(new TableLocalizationScope());
        // The device language "ru" is supported but also listed as excepted, so start-up stays
        // with "en".
        Calvex.LocalizationSystem.Localization.Init(module, new FixedLanguage("ru"), "en", true, ["ru"]);
        var first = Tables.Facade;

        Tables.StartUp();

        Assert.Same(first, Tables.Facade);
        Assert.Equal("en", first.GetCurrentLanguageCode());
        Assert.Single(play.Logs, e => e.Level == Valmora.Engine.LogLevel.Error && e.Message == "LocalizationMan already exist");
        Assert.Throws<ArgumentNullException>(() => new TableLocalizationModule(null!));
    });

    [Fact]
    public void The_module_changes_language_only_for_another_code_and_the_facade_tells_its_listeners() => Isolated.Run(static _ =>
    {
        Tables.Register(new Dictionary<string, string>());
        Tables.StartUp();
        var tableChanges = 0;
        var facadeChanges = 0;
        StringTables.LanguageChanged += _ => tableChanges++;
        Tables.Facade.OnLanguageChanged += () => facadeChanges++;

        // English is already current, so the module raises nothing while the facade still calls
        // its listeners. The switch to "ru" raises both, which gives the counts 1 and 2.
        Tables.Facade.SetCurrentLanguageCode("en");
        Tables.Facade.SetCurrentLanguageCode("ru");

        Assert.Equal((1, 2), (tableChanges, facadeChanges));
        Assert.True(Tables.Facade.IsSupportedCode("ru"));
        Assert.False(Tables.Facade.IsSupportedCode("de"));
        var error = Assert.Throws<NotImplementedException>(() => Tables.Facade.GetCustom<object>("x"));
        Assert.Equal("GetCustom<T>( string key )", error.Message);
    });

    [Fact]
    public void Chinese_scripts_map_to_the_one_chinese_table()
    {
        var scope = new TableLocalizationScope();

        // One "zh-CN" table expands into the plain code and two script codes. The "zh-CNS" already
        // in the input appears only once in the result, just as the repeated "en" does below.
        Assert.Equal(["en", "zh-CN", "zh-CNS", "zh-CNT"], scope.GetSupportedSystemCode(["en", "zh-CN", "zh-CNS"]));
        Assert.Equal(["en", "ru"], scope.GetSupportedSystemCode(["en", "ru", "en"]));
        Assert.Equal("zh-CN", scope.ToTable("zh-CNT"));
        Assert.Equal("pt", scope.ToTable("pt"));
        Assert.Null(scope.ToTable(null));
    }

    [Fact]
    public void A_passion_text_wraps_one_of_the_factions_five_lines() => Isolated.Run(static _ =>
    {
        var texts = Enumerable.Range(0, 5).ToDictionary(i => $"Passion.Army{i}", i => $"line {i}");
        texts["Passion.Text"] = "All are {0}!";
        Tables.Register(texts);
        Tables.StartUp();
        var army = new Faction("Army");

        Assert.Equal("All are line 2!", LangLibrary.GetPassionText(army, 2));
        // A negative index draws a line at random. With even draws, the chance that 200 of them
        // miss a given line is 0.8^200, about 4e-20, so the set comparison is stable.
        var drawn = Enumerable.Range(0, 200).Select(_ => LangLibrary.GetPassionText(army, -1)).ToHashSet();
        Assert.Equal(Enumerable.Range(0, 5).Select(i => $"All are line {i}!").ToHashSet(), drawn);
    });

    private sealed record Faction(string KeyName) : IFaction;

    /// <summary>
    /// Gives start-up a fixed device language, independent of the locale the run was started with.
    /// </summary>
    private sealed class FixedLanguage(string code) : ISystemLanguageProvider
    {
        public string? GetSystemLanguageCode() => code;
    }
}
