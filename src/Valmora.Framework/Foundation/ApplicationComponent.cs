using Valmora.Engine;

namespace Orvo;

/// <summary>
/// A component that hears the application's pause and quit as <see cref="OnApplicationPause"/> and
/// <see cref="OnApplicationQuit"/>, which leaves the names OnPause and OnQuit free for the relay steps that the
/// framework's root components and the application delegate expose.
/// </summary>
public abstract class ApplicationComponent : Component
{
    /// <summary>The engine paused (true) or resumed (false) the application.</summary>
    protected virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>The application quits; the destruction of every object follows.</summary>
    protected virtual void OnApplicationQuit()
    {
    }

    protected sealed override void OnPause(bool paused) => OnApplicationPause(paused);

    protected sealed override void OnQuit() => OnApplicationQuit();
}
