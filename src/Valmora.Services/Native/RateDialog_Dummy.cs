namespace Orvo.NativeDialogs;

/// <summary>No prompt is shown and nothing is reported.</summary>
public sealed class RateDialog_Dummy : RateDialog
{
    protected override bool SupportedImpl => false;

    protected override void ShowImpl()
    {
    }
}
