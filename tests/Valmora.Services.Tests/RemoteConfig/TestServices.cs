/*
 * Provides CMS services with controlled behaviour for tests. The config classes share one fill
 * routine and differ by the identifier handed to the base constructor, or by failing on configure.
 * The slow service instead spreads its update over an iterator.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Orvo.Cms;
using Orvo.Json;

namespace Valmora.Services.Tests.RemoteConfig;

/// <summary>A settings service that reads one member and keeps every object it was filled from.</summary>
internal class GreetingConfig : CustomConfigCmsService
{
    private readonly string _identifier;

    public GreetingConfig()
        : this("gameconfig")
    {
    }

    public GreetingConfig(string identifier) => _identifier = identifier;

    public override string ServiceIdentifier => _identifier;

    public string? Greeting { get; private set; }

    public List<JsonObject> Seen { get; } = [];

    protected override void FillProperties(JsonObject data)
    {
        // A repeated fill appends here but overwrites Greeting, so the count of Seen tells how
        // often filling ran.
        Seen.Add(data);
        Greeting = data.OptString("greeting", null);
    }
}

internal sealed class ManualConfig : GreetingConfig
{
    public ManualConfig()
        : base("manual")
    {
    }
}

internal sealed class BrokenConfig : GreetingConfig
{
    public BrokenConfig()
        : base("broken")
    {
    }

    public override void Configure() => throw new InvalidOperationException("no settings today");
}

/// <summary>A service whose update takes some frames and records the versions it applied.</summary>
internal sealed class SlowService : OrvoCmsService
{
    public const int UpdateFrames = 10;

    public override string ServiceIdentifier => "slow";

    public List<int> Applied { get; } = [];

    public override void Configure()
    {
    }

    public override IEnumerator? ProcessUpdate(IServiceUpdaterContext context) => Apply();

    private IEnumerator Apply()
    {
        // The first 10 MoveNext calls each stop at the yield; the 11th leaves the loop, records
        // the version and ends.
        for (var i = 0; i < UpdateFrames; i++)
        {
            yield return null;
        }

        // The version is read only after the last yield, so one that changes during the wait is
        // recorded with its newer value.
        Applied.Add(RemoteDataVersion);
    }
}
