namespace Orvo.GameCenter;

/// <summary>The host's plug-in that starts the game center with the profile's block.</summary>
public class GameCenterPlugin : IOrvoPlugin
{
    private readonly GameCenterExtension _settings;

    public GameCenterPlugin(GameCenterExtension settings) => _settings = settings;

    public string Name => "GameCenter";

    public void Configure()
    {
    }

    public void Run(IHostRunningContext context)
    {
        GameCenter.Run(_settings);
        context.RunNext();
    }
}
