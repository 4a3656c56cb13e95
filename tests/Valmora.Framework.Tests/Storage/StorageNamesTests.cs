/*
 * Tests how storage names map to files and what happens to the active, backup and temporary
 * replicas of a name when it is saved, copied, moved or deleted. Facts that touch the disk run
 * inside Isolated.Run and install the native folder class before their first storage call, because
 * the storage folder is asked from it. Within a fact the order of saves matters: a second save of
 * a name is what leaves a backup behind. Small JSON documents from Doc and the Note class serve as
 * payloads.
 */
using System;
using System.IO;
using System.Xml;
using Orvo;
using Orvo.IO;
using Orvo.Json;
using Valmora.Testing;

namespace Valmora.Framework.Tests.Storage;

public class StorageNamesTests
{
    /// <summary>
    /// The split is at the last dot, so "a.b.dat" becomes "a.b_old.dat". A name without an
    /// extension gets the suffix at its end, and the active scope changes nothing.
    /// </summary>
    [Theory]
    [InlineData("orvo-cms.dat", StorageScope.Backup, "orvo-cms_old.dat")]
    [InlineData("orvo-cms.dat", StorageScope.Temp, "orvo-cms_tmp.dat")]
    [InlineData("data/a.b.dat", StorageScope.Backup, "data/a.b_old.dat")]
    [InlineData("cache", StorageScope.Backup, "cache_old")]
    [InlineData("cache", StorageScope.Active, "cache")]
    public void Replica_names_put_the_suffix_before_the_extension(string name, StorageScope scope, string expected) =>
        Assert.Equal(expected, Orvo.IO.Storage.GetFileName(name, scope));

    [Fact]
    public void An_unknown_scope_is_not_supported()
    {
        var error = Assert.Throws<NotSupportedException>(() => Orvo.IO.Storage.GetFileName("a", (StorageScope)3));
        // An enum value without a name prints as its number, hence the '3' in the text.
        Assert.Equal("StorageScope '3' is not supported.", error.Message);
    }

    [Fact]
    public void A_json_load_merges_into_the_target_and_a_null_save_deletes_all_but_the_temporary_replica() => Isolated.Run(static _ =>
    {
        NativeFolder.Install();
        Orvo.IO.Storage.SaveJson("x.dat", JsonNode.ParseJsonString("""{"a":1,"b":2}"""));
        var target = JsonNode.ParseJsonString("""{"b":0,"c":3}""")!;

        Orvo.IO.Storage.LoadJson("x.dat", target, null, null);
        // Loaded values win over the target's, so b turns from 0 to 2 in its old position; c is
        // kept because the file lacks it, and a is appended.
        Assert.Equal("""{"b":2,"c":3,"a":1}""", target.ToJsonString());

        // This second save creates the backup, so the null save below has both an active file and
        // a backup to remove.
        Orvo.IO.Storage.SaveJson("x.dat", target);
        File.WriteAllText(Orvo.IO.Storage.GetFilePath("x.dat", StorageScope.Temp), "left by a failed write");
        Orvo.IO.Storage.SaveJson("x.dat", null);
        Assert.False(Orvo.IO.Storage.FileExists("x.dat"));
        Assert.True(Orvo.IO.Storage.FileExists("x.dat", StorageScope.Temp));
        // The temporary replica still exists at this point, yet loading the name gives null.
        Assert.Null(Orvo.IO.Storage.LoadJson("x.dat"));
    });

    [Fact]
    public void Copying_and_moving_a_name_carry_its_backup_and_never_keep_a_stale_one() => Isolated.Run(static _ =>
    {
        NativeFolder.Install();
        Orvo.IO.Storage.SaveJson("a.dat", Doc(1));
        Orvo.IO.Storage.SaveJson("b.dat", Doc(1));
        // After two saves b.dat has a backup and a.dat has none. Copying a.dat over it must
        // therefore remove that backup, or b.dat would keep a replica of unrelated older content.
        Orvo.IO.Storage.SaveJson("b.dat", Doc(2));

        Orvo.IO.Storage.Copy("a.dat", "b.dat", overwrite: true);
        Assert.False(Orvo.IO.Storage.FileExists("b.dat", StorageScope.Backup));
        Assert.Throws<IOException>(() => Orvo.IO.Storage.Copy("a.dat", "b.dat", overwrite: false));

        // Gives a.dat a backup, which the move must carry along to b.dat. The target is deleted
        // first because this move is not told to overwrite.
        Orvo.IO.Storage.SaveJson("a.dat", Doc(3));
        Orvo.IO.Storage.Delete("b.dat");
        Orvo.IO.Storage.Move("a.dat", "b.dat");
        Assert.False(Orvo.IO.Storage.FileExists("a.dat"));
        Assert.Equal(Doc(3).ToJsonString(), Orvo.IO.Storage.LoadJson("b.dat")?.ToJsonString());
        Assert.True(Orvo.IO.Storage.FileExists("b.dat", StorageScope.Backup));

        File.WriteAllText(Orvo.IO.Storage.GetFilePath("b.dat", StorageScope.Temp), "newer");
        // Moving between scopes reports a refusal by returning false, unlike the copy above, which
        // throws. The source stays where it was.
        Assert.False(Orvo.IO.Storage.Move("b.dat", StorageScope.Temp, "b.dat", StorageScope.Active, overwrite: false));
        Assert.True(Orvo.IO.Storage.FileExists("b.dat", StorageScope.Temp));
        // A missing source also gives false, even when overwriting is allowed.
        Assert.False(Orvo.IO.Storage.Move("c.dat", StorageScope.Active, "b.dat", StorageScope.Active, overwrite: true));
    });

    [Fact]
    public void Binary_and_xml_payloads_round_trip_and_a_null_object_deletes() => Isolated.Run(static _ =>
    {
        NativeFolder.Install();
        Orvo.IO.Storage.SaveBinary("n.bin", new Note { Text = "binary" });
        Orvo.IO.Storage.SaveXml("n.xml", new Note { Text = "xml" });
        Orvo.IO.Storage.SaveXmlDocument("n.doc", new Note { Text = "document" });

        var notes = new[] { new Note(), new Note(), new Note() };
        Assert.True(Orvo.IO.Storage.LoadBinary("n.bin", notes[0], null, null));
        Assert.True(Orvo.IO.Storage.LoadXml("n.xml", notes[1], null, null));
        Assert.True(Orvo.IO.Storage.LoadXmlDocument("n.doc", notes[2], null, null));
        // The binary and XML readers are handed version -1 here, which Note appends to its text.
        // The document form has no version parameter, so its text returns unchanged.
        Assert.Equal(["binary -1", "xml -1", "document"], Array.ConvertAll(notes, n => n.Text));

        Orvo.IO.Storage.SaveBinary("n.bin", null);
        Assert.False(Orvo.IO.Storage.FileExists("n.bin"));
    });

    [Fact]
    public void The_folder_is_the_one_the_native_side_reports_without_waiting_for_the_framework() => Isolated.Run(static play =>
    {
        // A folder of its own below the data folder, so finding the file there proves that the
        // reported path was used.
        var folder = Path.Combine(play.DataFolder, "internal");
        Directory.CreateDirectory(folder);
        NativeFolder.Install(folder);

        Orvo.IO.Storage.SaveJson("orvo-cms.dat", Doc(1));

        // The save above has already worked, so storage must not depend on the foundation having
        // started.
        Assert.False(OrvoFoundation.Instance.Started);
        Assert.True(File.Exists(Path.Combine(folder, "orvo-cms.dat")));
    });

    /// <summary>
    /// Doubled braces stand for literal ones in an interpolated string: Doc(1) parses {"v":1}.
    /// </summary>
    private static JsonNode Doc(int version) => JsonNode.ParseJsonString($"{{\"v\":{version}}}")!;

    /// <summary>
    /// One payload for all three formats. Reading appends the version where one is passed, so a
    /// test can see which value the storage handed over.
    /// </summary>
    private sealed class Note : IBinarySerializable, IXmlSerializable, IXmlDocumentSerializable
    {
        public string Text { get; set; } = "";

        public void Serialize(BinaryWriter writer) => writer.Write(Text);

        public void Deserialize(BinaryReader reader, int version) => Text = $"{reader.ReadString()} {version}";

        public void Serialize(XmlWriter writer) => writer.WriteElementString("note", Text);

        public void Deserialize(XmlReader reader, int version)
        {
            // Skips the declaration and white space so that the reader stands on the element; the
            // read below throws if its name is not "note".
            reader.MoveToContent();
            Text = $"{reader.ReadElementContentAsString("note", "")} {version}";
        }

        public void Serialize(XmlDocument document) => document.AppendChild(document.CreateElement("note"))!.InnerText = Text;

        public void Deserialize(XmlDocument document) => Text = document.DocumentElement!.InnerText;
    }
}
