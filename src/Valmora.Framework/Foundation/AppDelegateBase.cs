namespace Orvo;

/// <summary>
/// Base of the game's application delegate on the core object. <see cref="Game"/> calls <see cref="OnLaunch"/>
/// once, when the first core object is created, and then relays every resume, pause and quit.
/// </summary>
public abstract class AppDelegateBase : ApplicationComponent
{
    public virtual void OnLaunch()
    {
    }

    public virtual void OnResume()
    {
    }

    public virtual void OnPause()
    {
    }

    public new virtual void OnQuit()
    {
    }
}
