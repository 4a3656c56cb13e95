namespace Valmora.Desktop.Window;

/// <summary>
/// Decides whether the game is paused from the window's focus and minimised state. A window that never had
/// focus (a test run, a window manager that gives none) runs; after the first focus, losing it pauses.
/// </summary>
internal sealed class PauseState
{
    private bool _hadFocus;
    private bool _focused;
    private bool _minimised;
    private bool _exposed;
    private bool _repainted;

    public bool Paused => _minimised || (_hadFocus && !_focused);

    public bool Focused => _focused || !_hadFocus;

    public void FocusGained() => _hadFocus = _focused = true;

    public void FocusLost() => _focused = false;

    public void Minimised() => _minimised = true;

    public void Restored() => _minimised = false;

    /// <summary>The window system lost what the window showed and wants it drawn again.</summary>
    public void Exposed() => _exposed = true;

    /// <summary>
    /// Whether a paused window must draw its last frame again: once as the pause starts, then only after an expose,
    /// so a paused game costs nearly nothing.
    /// </summary>
    public bool TakeRepaint()
    {
        var paused = Paused;
        var repaint = paused && (!_repainted || _exposed);
        _repainted = paused;
        _exposed = false;
        return repaint;
    }
}
