using System;
using Orvo.IO.DataProviders;

namespace Orvo.IO.Storages;

/// <summary>Objects as JSON text in a dictionary that lives as long as the process.</summary>
public sealed class InMemoryKeyValueStorage : CommonKeyValueStorage<InMemoryKeyValueStorageFileDefinition>
{
    public const string ID = "InMemoryKeyValue_StorageId";

    public override string Id => ID;

    protected override string GetKey(InMemoryKeyValueStorageFileDefinition definition) => definition.Key;

    protected override Type GetDataType(InMemoryKeyValueStorageFileDefinition definition) => definition.DataType;

    protected override IKeyValueDataProvider CreateDataProvider() => new InMemoryKeyValueDataProvider();
}
