using System;
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Valmora.Testing;

/// <summary>
/// Runs a launch in a fresh, collectible load context with its own copies of the product assemblies and of the
/// calling test assembly, so every static starts anew. The body must be a static method or a lambda that captures
/// nothing; xunit and the class library are shared, so assertion failures come back as they are.
/// </summary>
public static class Isolated
{
    public static void Run(Action<Play> body, PlayOptions? options = null)
    {
        var method = body.Method;
        if (body.Target is { } target && target.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Length > 0)
        {
            throw new ArgumentException("An isolated body must not capture variables; pass data through the data folder.", nameof(body));
        }

        var context = new FreshLoadContext(method.Module.Assembly);
        try
        {
            Enter(context, method, options ?? new PlayOptions());
        }
        finally
        {
            context.Unload();
        }
    }

    private static void Enter(FreshLoadContext context, MethodInfo method, PlayOptions options)
    {
        var tests = context.LoadFromAssemblyPath(method.Module.Assembly.Location);
        var freshBody = tests.ManifestModule.ResolveMethod(method.MetadataToken)
            ?? throw new InvalidOperationException($"Cannot find {method.Name} in the fresh copy.");
        var testing = context.LoadFromAssemblyName(typeof(Isolated).Assembly.GetName());
        var entry = testing.GetType(typeof(IsolatedEntry).FullName!)!.GetMethod(nameof(IsolatedEntry.Enter))!;
        try
        {
            entry.Invoke(null, [freshBody, options.ToStrings()]);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            ExceptionDispatchInfo.Capture(e.InnerException).Throw();
        }
    }
}
