namespace Orvo.Ads;

/// <summary>The host's plug-in that starts the advertising wrapper with its settings block.</summary>
public sealed class AdsPlugin : IOrvoPlugin
{
    private readonly AdsExtension _settings;

    public AdsPlugin(AdsExtension settings) => _settings = settings;

    public string Name => "Ads";

    public void Configure()
    {
    }

    public void Run(IHostRunningContext context)
    {
        Run();
        context.RunNext();
    }

    public void Run() => AdManager.Run(_settings);
}
