using System.Collections.Generic;
using System.IO;
using Valmora.Engine;

namespace Valmora.Game;

/// <summary>
/// Every question of the game, read once from the resource "valmoradb" (raw bytes in a text asset). A read that
/// fails throws to whoever first needed the database and caches nothing, so the next access tries again.
/// </summary>
public sealed class DataBase
{
    public const string NAME = "valmoradb";

    /// <summary>The version this game writes; it reads 2 to 4.</summary>
    public const int CurrentVersion = 4;

    private static DataBase? _instance;

    private DataBase(List<Question> questions) => Questions = questions;

    public static DataBase Instance => _instance ??= Deserialize(NAME);

    /// <summary>In file order.</summary>
    public List<Question> Questions { get; }

    public static DataBase Deserialize(string name)
    {
        var asset = Resources.Load<TextAsset>(name)
            ?? throw new FileNotFoundException($"The game database resource '{name}' is missing.", name);
        return Deserialize(asset.Bytes);
    }

    /// <exception cref="InvalidDataException">The bytes end early or hold a value that cannot be read.</exception>
    public static DataBase Deserialize(byte[] bytes)
    {
        var reader = new DatabaseReader(bytes);
        var version = 0;
        DatabaseLayout.Version(reader, ref version);
        return new DataBase(DatabaseDeserializer.DeserializeQuestions(reader, version));
    }

    public static DataBase FromQuestions(IEnumerable<Question> questions) => new([.. questions]);

    /// <summary>Writes the questions in the layout of <paramref name="version"/>, reserved fields as zeros.</summary>
    public byte[] Serialize(int version = CurrentVersion)
    {
        using var stream = new MemoryStream();
        using (var writer = new DatabaseWriter(stream))
        {
            var count = Questions.Count;
            DatabaseLayout.Version(writer, ref version);
            DatabaseLayout.Header(writer, version, ref count);
            foreach (var record in Questions)
            {
                var question = record;
                DatabaseLayout.Question(writer, ref question, version);
            }
        }
        return stream.ToArray();
    }
}
