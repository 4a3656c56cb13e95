namespace Pellan;

/// <summary>Hears a dialog's answer; the handlers of one dialog run in the order they were added.</summary>
public delegate void DialogHandler(DialogResult result);
