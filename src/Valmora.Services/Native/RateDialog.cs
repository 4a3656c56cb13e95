/*
 * Gives callers a static entry to the rating prompt and passes each call to a single instance,
 * made on first use. That instance shows nothing, so Supported is false and Show returns without
 * effect.
 */
namespace Orvo.NativeDialogs;

/// <summary>The platform's rate-this-application prompt. The only kind is one that shows nothing.</summary>
public abstract class RateDialog
{
    private static RateDialog? _instance;

    public static RateDialog Instance
    {
        get
        {
            if (_instance is null)
            {
                // Checked before the assignment: if this throws, nothing is cached and the next
                // access checks again.
                OrvoFoundation.AssertStarted();
                _instance = new RateDialog_Dummy();
            }

            return _instance;
        }
    }

    public static bool Supported => Instance.SupportedImpl;

    protected abstract bool SupportedImpl { get; }

    public static void Show() => Instance.ShowImpl();

    protected abstract void ShowImpl();
}
