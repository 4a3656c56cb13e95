/*
 * Checks the stored user document, the player data built on it and the cached records that read
 * and write it by path. A record's SetValue reports whether it changed anything and marks the
 * document dirty if so, which decides whether an unforced save writes. Tests that touch files or
 * PlayerData.Instance run inside Isolated.Run.
 */
using System;
using System.IO;
using Orvo;
using Valmora.Engine;
using Valmora.Framework.Tests.Storage;
using Valmora.Testing;

namespace Valmora.Framework.Tests.UserDataFiles;

public class UserDataTests
{
    [Fact]
    public void The_player_switches_start_on_and_turn_off_without_a_sound_manager() => Isolated.Run(static _ =>
    {
        var player = PlayerData.Instance;
        Assert.True(player.MusicEnabled);
        Assert.True(player.SfxEnabled);
        Assert.False(player.IsDirty);

        player.MusicEnabled = false;
        player.SfxEnabled = false;

        Assert.True(player.IsDirty);
        Assert.False(player.Data.GetBooleanFromPath("Player.MusicEnabled"));
        Assert.False(player.Data.GetBooleanFromPath("Player.SxfEnabled"));
        Assert.False(player.MusicEnabled);
    });

    [Fact]
    public void The_document_reaches_its_file_only_after_a_load_and_only_when_changed_or_forced() => Isolated.Run(static _ =>
    {
        NativeFolder.Install();
        var doc = new UserData("doc.dat");
        var path = Path.Combine(Application.StorageFolder, "doc.dat");
        doc.Data.SetInt32ToPath("a.b", 1);
        doc.SetDirty();
        // Even a forced save of a dirty document writes nothing before the first load.
        doc.Save(true);
        Assert.False(File.Exists(path));

        doc.Load();
        // After loading, the document counts as unchanged, so the file appears only with the
        // forced save.
        doc.Save(false);
        Assert.False(File.Exists(path));
        doc.Save(true);
        Assert.True(File.Exists(path));

        var count = new UserData.CachedInt32Property(5, "a.count");
        Assert.True(count.SetValue(doc, 6));
        // SetValue has marked the document dirty, so no force is needed; a second instance then
        // proves the 6 came from disk.
        doc.Save(false);
        var again = new UserData("doc.dat");
        again.Load();
        Assert.Equal(6, again.Data.GetInt32FromPath("a.count"));
    });

    [Fact]
    public void Records_read_once_write_on_change_and_always_write_nan() => Isolated.Run(static _ =>
    {
        var doc = new UserData("doc.dat");
        var name = new UserData.CachedStringProperty("none", "p.name");
        Assert.Equal("none", name.GetValue(doc));
        // The first read fixed the record's value, so this direct edit goes unseen, and setting
        // "none" again counts as no change.
        doc.Data.SetStringToPath("p.name", "changed elsewhere");
        Assert.Equal("none", name.GetValue(doc));
        Assert.False(name.SetValue(doc, "none"));
        Assert.False(doc.IsDirty);

        // NaN is unequal to itself, so writing it over itself still registers as a change.
        var ratio = new UserData.CachedSingleProperty(float.NaN, "p.ratio");
        Assert.True(ratio.SetValue(doc, float.NaN));
        Assert.True(doc.IsDirty);

        var level = new PlayerData.CachedInt32(3, "p.level");
        // Reset reports false while the value is the default; after the change to 4 it returns
        // true and writes 3.
        Assert.False(level.Reset());
        Assert.False(PlayerData.Instance.IsDirty);
        Assert.True(level.SetValue(4));
        Assert.True(level.Reset());
        Assert.Equal(3, PlayerData.Instance.Data.GetInt32FromPath("p.level"));
    });

    [Fact]
    public void Dates_are_kept_in_utc_and_read_in_the_kind_asked()
    {
        var doc = new UserData("doc.dat");
        var record = new UserData.CachedDateTimeProperty(DateTime.MaxValue, "p.when");
        var instant = new DateTime(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);

        Assert.True(record.SetValue(doc, instant));

        Assert.Equal(instant.Ticks, doc.Data.GetInt64FromPath("p.when"));
        Assert.Equal(instant.ToLocalTime(), record.GetValue(doc, DateTimeKind.Local));
        Assert.Equal(DateTimeKind.Utc, record.GetValue(doc, DateTimeKind.Utc).Kind);
        // The same instant in local form is converted before comparing, so it's no change.
        Assert.False(record.SetValue(doc, instant.ToLocalTime()));
    }
}
