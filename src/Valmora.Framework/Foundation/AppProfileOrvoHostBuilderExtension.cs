/*
 * Adds conditions on AppProfile.Instance to the builder's Include, from a caller's predicate or a
 * match of identifier or name; each is passed as a lambda, so the profile is read when the
 * condition runs.
 */
using System;

namespace Orvo;

/// <summary>Includes a part of the host's set-up only for a given application profile.</summary>
public static class AppProfileOrvoHostBuilderExtension
{
    public static IOrvoHostBuilder IncludeWithAppProfile(this IOrvoHostBuilder builder, Func<AppProfile, bool>? predicate, Action<IOrvoHostBuilder>? action)
    {
        if (predicate is null || action is null)
        {
            return builder;
        }

        return builder.Include(_ => predicate(AppProfile.Instance), action);
    }

    /// <summary>
    /// The ordinal comparison is case-sensitive: "Demo" does not match "demo", and a null id
    /// matches only a null Identifier.
    /// </summary>
    public static IOrvoHostBuilder IncludeWithAppProfileId(this IOrvoHostBuilder builder, string? appProfileId, Action<IOrvoHostBuilder>? action) =>
        builder.Include(_ => string.Equals(appProfileId, AppProfile.Instance.Identifier, StringComparison.Ordinal), action);

    public static IOrvoHostBuilder IncludeWithAppProfileName(this IOrvoHostBuilder builder, string? appProfileName, Action<IOrvoHostBuilder>? action) =>
        builder.Include(_ => string.Equals(appProfileName, AppProfile.Instance.Name, StringComparison.Ordinal), action);
}
