namespace Orvo;

/// <summary>The root without a native side: nothing to start, and no native log.</summary>
public sealed class OrvoFoundation_Dummy : OrvoFoundation
{
    public override LogLevel LogLevel
    {
        get => LogLevel.Disabled;
        set { }
    }

    protected override void StartImpl()
    {
    }
}
