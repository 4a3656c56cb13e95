/*
 * Gives callers a static entry for showing a short text and forwards it to one shared instance.
 * The instance is made on first use, so even reading Supported needs a started framework.
 */
namespace Orvo.NativeToasts;

/// <summary>Short messages the platform shows briefly without blocking.</summary>
public abstract class ToastsManager
{
    private static ToastsManager? _instance;

    public static ToastsManager Instance
    {
        get
        {
            if (_instance is null)
            {
                // Runs only while no instance exists; later accesses skip the check and return the
                // cached object.
                OrvoFoundation.AssertStarted();
                _instance = new ToastsManager_Android();
            }

            return _instance;
        }
    }

    public static bool Supported => Instance.SupportedImpl;

    protected abstract bool SupportedImpl { get; }

    public static void ShowText(string text) => Instance.ShowTextImpl(text);

    protected abstract void ShowTextImpl(string text);
}
