/*
 * Shows toasts by passing the text to a native class object that is created together with the
 * instance and kept for its lifetime.
 */
namespace Orvo.NativeToasts;

/// <summary>Toasts through the maker's native class.</summary>
public sealed class ToastsManager_Android : ToastsManager
{
    public const string ClassName = "org.orvo.foundation.toasts.ToastsManager";

    private readonly NativeClass _class = new(ClassName);

    protected override bool SupportedImpl => true;

    protected override void ShowTextImpl(string text) => _class.Call("showText", [text]);
}
