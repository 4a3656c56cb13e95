namespace Orvo;

/// <summary>A block that may be switched off and holds nothing else.</summary>
public sealed class ExManagerExtension : AppProfileExtension
{
    public override bool CanDisable => true;
}
