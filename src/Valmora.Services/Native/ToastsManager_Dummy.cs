namespace Orvo.NativeToasts;

/// <summary>The kind for a platform without toasts: nothing is shown.</summary>
public sealed class ToastsManager_Dummy : ToastsManager
{
    protected override bool SupportedImpl => false;

    protected override void ShowTextImpl(string text)
    {
    }
}
