namespace Orvo.IO.Storages;

/// <summary>Keeps whole objects by file definition: serializes them and hands the result to a data provider.</summary>
public interface IStorage
{
    string Id { get; }

    bool Exists(IStorageFileDefinition definition);

    object? Load(IStorageFileDefinition definition);

    bool Save(IStorageFileDefinition definition, object data);

    bool Delete(IStorageFileDefinition definition);
}
