namespace Valmora.Engine;

public sealed partial class RectTransform
{
    private Component? _driver;
    private DrivenProperties _driven;

    /// <summary>What a live component drives of this rectangle; none once the driver is gone.</summary>
    public DrivenProperties Driven => _driver.IsAlive() ? _driven : DrivenProperties.None;

    /// <summary>The component that drives <see cref="Driven"/>, while it lives.</summary>
    public Component? DrivenBy => _driver.OrNull();

    public bool IsDriven(DrivenProperties properties) => (Driven & properties) == properties && properties != DrivenProperties.None;

    /// <summary>Adds to the driver's properties; another driver takes the record over.</summary>
    internal void Drive(Component? driver, DrivenProperties properties)
    {
        _driven = driver == _driver.OrNull() ? _driven | properties : properties;
        _driver = properties == DrivenProperties.None ? null : driver;
        if (_driver is null)
        {
            _driven = DrivenProperties.None;
        }
    }
}
