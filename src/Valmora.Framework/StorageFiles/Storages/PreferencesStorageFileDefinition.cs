/*
 * Describes an object in the preferences store by a non-empty key, which is also its file id, and
 * a non-null data type.
 */
using System;

namespace Orvo.IO.Storages;

public sealed class PreferencesStorageFileDefinition(string key, Type dataType) : IStorageFileDefinition
{
    public string PreferencesKey { get; } = DefinitionChecks.NotEmpty(key, "key");

    public Type DataType { get; } = DefinitionChecks.NotNull(dataType);

    public string FileId => PreferencesKey;

    public string StorageId => PreferencesStorage.ID;
}
