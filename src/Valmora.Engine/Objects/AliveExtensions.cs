using System.Diagnostics.CodeAnalysis;

namespace Valmora.Engine;

/// <summary>The one liveness convention: a destroyed engine object counts as absent, also behind an interface.</summary>
public static class AliveExtensions
{
    /// <summary>False for null and for a destroyed engine object; true for anything else.</summary>
    public static bool IsAlive([NotNullWhen(true)] this object? value) =>
        value is not null && value is not IAlive { IsDestroyed: true };

    /// <summary>The value itself while it is alive, else null; use before <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? value)
        where T : class => value.IsAlive() ? value : null;
}
