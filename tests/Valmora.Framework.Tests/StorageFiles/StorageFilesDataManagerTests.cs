/*
 * Follows storage-file objects from their defaults through the cached instance to the file on
 * disk. The managers and the Scores object are reached through static Instance properties, so each
 * test runs inside Isolated.Run and installs the native folder before using them.
 */
using System.IO;
using Orvo;
using Orvo.IO.StorageFiles;
using Valmora.Engine;
using Valmora.Framework.Tests.Storage;
using Valmora.Testing;

namespace Valmora.Framework.Tests.StorageFiles;

public class StorageFilesDataManagerTests
{
    [Fact]
    public void A_singleton_starts_from_its_defaults_and_reaches_its_file_on_the_late_pause() => Isolated.Run(static _ =>
    {
        NativeFolder.Install();
        var path = Path.Combine(Application.StorageFolder, "Scores_FileId.json");

        Assert.Equal(7, Scores.Instance.Best);
        // Creating the instance applies ResetToDefault, which sets 7, but writes nothing.
        Assert.False(File.Exists(path));

        Scores.Instance.Best = 11;
        // No Save is called on the object; the late pause alone must write the changed value.
        OrvoFoundation.Instance.OnLatePause();

        Assert.Contains("\"Best\": 11", File.ReadAllText(path));
    });

    [Fact]
    public void Loading_again_needs_force_and_saving_needs_a_loaded_file() => Isolated.Run(static play =>
    {
        NativeFolder.Install();
        var manager = StorageFilesDataManager.Instance;
        var definition = StorageFileUtils.GenerateDefaultFileDefinition<Counters>();
        Assert.Equal("Counters_FileId", definition.FileId);

        // Nothing is stored yet, so the factory supplies Count 1. That is saved, and then only the
        // cached object is changed to 2.
        Assert.True(manager.LoadData(definition, () => new Counters { Count = 1 }, false));
        manager.Save(definition);
        manager.GetData<Counters>(definition)!.Count = 2;
        Assert.False(manager.LoadData(definition, () => null, false));
        Assert.Equal(2, manager.GetData<Counters>(definition)!.Count);
        // Force drops the cached 2 and reads the saved 1 back; the factory returns null, so the
        // value can only come from the file.
        Assert.True(manager.LoadData(definition, () => null, true));
        Assert.Equal(1, manager.GetData<Counters>(definition)!.Count);

        play.ExpectError("Error! StorageFilesDataManager.Save() - file not loaded : fileId = 'Other'");
        manager.Save("Other");
        play.ExpectError("Failed to register a storage file definition with id = 'Counters_FileId'");
        // Loading has already registered this id, so a second registration is refused unless the
        // flag is true.
        Assert.False(StoragesManager.Instance.RegisterFileDefinition(definition, false));
        Assert.True(StoragesManager.Instance.RegisterFileDefinition(definition, true));
    });

    [Fact]
    public void A_wrapper_shares_the_cached_object_and_falls_back_to_fresh_defaults() => Isolated.Run(static _ =>
    {
        NativeFolder.Install();
        var first = new StorageFileWrapper<Counters>("Tally");
        // No Tally file exists yet, so the 3 comes from Counters.ResetToDefault.
        Assert.Equal(3, first.Data.Count);
        first.Data.Count = 8;
        first.Save();

        Assert.Same(first.Data, new StorageFileWrapper<Counters>("Tally").Data);
        Assert.True(File.Exists(Path.Combine(Application.StorageFolder, "Tally.json")));
    });
}
