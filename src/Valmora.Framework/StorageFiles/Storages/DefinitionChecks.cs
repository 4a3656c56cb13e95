using System;

namespace Orvo.IO.Storages;

/// <summary>The argument checks that every file definition's constructor shares.</summary>
internal static class DefinitionChecks
{
    public static string NotEmpty(string? value, string name) =>
        string.IsNullOrEmpty(value) ? throw new ArgumentNullException(name, $"Argument '{name}' cannot be null or empty") : value;

    public static Type NotNull(Type? dataType) => dataType ?? throw new ArgumentNullException(nameof(dataType));
}
