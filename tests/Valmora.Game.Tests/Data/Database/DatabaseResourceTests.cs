/*
 * Walks DataBase.Instance through a missing, a broken and a valid resource file, in that order,
 * because the first success is kept.
 */
using System.IO;
using Valmora.Testing;
using Xunit;

namespace Valmora.Game.Tests.Data.Database;

public sealed class DatabaseResourceTests
{
    [Fact]
    public void The_instance_is_read_once_from_the_resource_and_a_failed_read_is_tried_again() =>
        Isolated.Run(static play =>
        {
            Assert.Throws<FileNotFoundException>(() => DataBase.Instance);

            var path = Path.Combine(play.Host.ResourcesFolder, DataBase.NAME);
            // These bytes hold version 4 and the flag, then end before the header word.
            File.WriteAllBytes(path, [4, 0, 0, 0, 0]);
            Assert.Throws<InvalidDataException>(() => DataBase.Instance);

            var bytes = new HandBuiltDatabase(4, 1).Question(1338, "Q.1338", 1, 0, y => y.Plain("Q.1338.Yes", 100), n => n.Plain("Game.NoAnswer", 0)).Bytes;
            File.WriteAllBytes(path, bytes);
            // Cached resource content has to go, or the replaced file might not be read.
            Engine.Resources.ClearCache();
            var database = DataBase.Instance;

            Assert.Equal(1338, Assert.Single(database.Questions).Id);
            File.Delete(path);
            // With the file deleted, the same object can only come from memory.
            Assert.Same(database, DataBase.Instance);
        }, new PlayOptions { ResourcesFolder = DataFolders.Create() });
}
