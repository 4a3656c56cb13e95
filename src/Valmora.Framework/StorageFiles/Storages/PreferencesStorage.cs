/*
 * Plugs the preferences store into the shared key-value storage, whose base class takes the key,
 * data type and provider from these overrides. Definitions return the same ID constant as their
 * StorageId, which ties them to this storage.
 */
using System;
using Orvo.IO.DataProviders;

namespace Orvo.IO.Storages;

/// <summary>Objects as JSON text in the engine's preferences store.</summary>
public sealed class PreferencesStorage : CommonKeyValueStorage<PreferencesStorageFileDefinition>
{
    public const string ID = "Preferences_StorageId";

    public override string Id => ID;

    protected override string GetKey(PreferencesStorageFileDefinition definition) => definition.PreferencesKey;

    protected override Type GetDataType(PreferencesStorageFileDefinition definition) => definition.DataType;

    protected override IKeyValueDataProvider CreateDataProvider() => new PreferencesDataProvider();
}
