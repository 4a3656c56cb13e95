/*
 * Narrows definitions to the type a storage handles and reports failures, either as log lines or,
 * when raise is set, as an InvalidCastException.
 */
using System;
using Valmora.Engine;

namespace Orvo.IO.Storages;

/// <summary>The log lines and checks that the file-system and key-value storages share.</summary>
internal static class StorageLog
{
    /// <summary>
    /// A null definition fails the type test too and is reported with an empty type name; null
    /// comes back only when raise is false.
    /// </summary>
    public static T? Definition<T>(IStorageFileDefinition? definition, bool raise)
        where T : class, IStorageFileDefinition
    {
        if (definition is T own)
            return own;
        Fail($"Unsupported file definition type: {definition?.GetType().FullName}", raise);
        return null;
    }

    public static void Fail(string message, bool raise)
    {
        if (raise)
            throw new InvalidCastException(message);
        Log.Error(message);
    }

    public static void Unsupported(object serializer) => Log.Error($"Unsupported serializer type: {serializer.GetType().FullName}");

    public static void Error(string message, Exception e)
    {
        Log.Error(message);
        Log.Exception(e);
    }
}
