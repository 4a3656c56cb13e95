using System.Collections.Generic;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Valmora.Testing;

/// <summary>The first code to run inside a fresh load context: starts the launch and calls the test's body.</summary>
internal static class IsolatedEntry
{
    public static void Enter(MethodBase body, Dictionary<string, string?> options)
    {
        var target = body.IsStatic ? null : RuntimeHelpers.GetUninitializedObject(body.DeclaringType!);
        using var play = Play.Start(PlayOptions.FromStrings(options));
        try
        {
            body.Invoke(target, [play]);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            ExceptionDispatchInfo.Capture(e.InnerException).Throw();
        }
    }
}
