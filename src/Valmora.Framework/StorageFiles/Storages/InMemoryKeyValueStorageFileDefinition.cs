/*
 * Describes an in-memory object by a non-empty key, which doubles as its file id, and a non-null
 * data type.
 */
using System;

namespace Orvo.IO.Storages;

public sealed class InMemoryKeyValueStorageFileDefinition(string key, Type dataType) : IStorageFileDefinition
{
    public string Key { get; } = DefinitionChecks.NotEmpty(key, "key");

    public Type DataType { get; } = DefinitionChecks.NotNull(dataType);

    public string FileId => Key;

    public string StorageId => InMemoryKeyValueStorage.ID;
}
