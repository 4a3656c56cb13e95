using Orvo.Json;

namespace Orvo.Application;

/// <summary>The settings block of one service in the application profile.</summary>
public abstract class AppProfileExtension
{
    private bool _supported;
    private bool _enabled;

    public bool Supported
    {
        get => _supported;
        set => _supported = value;
    }

    /// <summary>Whether the block may be switched off; a block that cannot is on exactly when supported.</summary>
    public virtual bool CanDisable => false;

    public bool Enabled
    {
        get => _supported && (!CanDisable || _enabled);
        set
        {
            if (CanDisable)
            {
                _enabled = value;
            }
        }
    }

    /// <summary>Takes the block's values from the profile asset; <paramref name="data"/> is null when the asset has none.</summary>
    protected internal virtual void Read(JsonObject? data)
    {
        _supported = data?.OptBoolean("supported", false) ?? false;
        _enabled = data?.OptBoolean("enabled", false) ?? false;
    }
}
