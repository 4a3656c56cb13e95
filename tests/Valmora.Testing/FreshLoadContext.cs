using System;
using System.IO;
using System.Reflection;
using System.Runtime.Loader;

namespace Valmora.Testing;

/// <summary>
/// Loads our own assemblies (the Valmora.* libraries and the valmora executable) afresh from the test folder;
/// everything else comes from the default context.
/// </summary>
internal sealed class FreshLoadContext : AssemblyLoadContext
{
    private readonly string _folder;

    public FreshLoadContext(Assembly tests)
        : base($"launch of {tests.GetName().Name}", isCollectible: true) =>
        _folder = Path.GetDirectoryName(tests.Location)!;

    protected override Assembly? Load(AssemblyName name)
    {
        if (name.Name is null || !(name.Name.StartsWith("Valmora.", StringComparison.Ordinal) || name.Name == "valmora"))
        {
            return null;
        }

        var file = Path.Combine(_folder, name.Name + ".dll");
        return File.Exists(file) ? LoadFromAssemblyPath(file) : null;
    }
}
