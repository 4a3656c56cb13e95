/*
 * Writes a variable both through .NET and through libc, because on Unix .NET keeps its own copy of
 * the environment and a change there does not reach native getenv calls.
 */
using System;
using System.Runtime.InteropServices;

namespace Valmora.Desktop.Tests.RealWindow;

/// <summary>Sets variables in the process's native environment too, which is where SDL reads them.</summary>
internal static partial class NativeEnvironment
{
    public static void Set(string name, string? value)
    {
        Environment.SetEnvironmentVariable(name, value);
        // Null removes the variable; the 1 lets setenv replace an existing value.
        _ = value is null ? UnsetEnv(name) : SetEnv(name, value, 1);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetEnv(string name);
}
