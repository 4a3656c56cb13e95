namespace Valmora.Desktop;

/// <summary>What the executable runs: registers the game's scenes and resources, and names the first scene.</summary>
public interface IGameBoot
{
    string FirstScene { get; }

    /// <summary>Called once the world exists and before the first scene loads.</summary>
    void Register();
}
