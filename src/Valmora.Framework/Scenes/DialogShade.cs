using Valmora.Engine;

namespace Orvo;

/// <summary>Dims what lies behind the framework's dialogs; shown by activating its object.</summary>
public class DialogShade : Component
{
    private bool _isShown;

    public bool IsShown => _isShown;

    /// <summary>False when already shown; else shows the shade and answers true.</summary>
    public virtual bool Show()
    {
        if (_isShown)
        {
            return false;
        }

        _isShown = true;
        SceneObject.SetActive(true);
        return true;
    }

    /// <summary>False when already hidden; else hides the shade and answers true.</summary>
    public virtual bool Hide()
    {
        if (!_isShown)
        {
            return false;
        }

        _isShown = false;
        SceneObject.SetActive(false);
        return true;
    }
}
