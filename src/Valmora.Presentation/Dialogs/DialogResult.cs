namespace Pellan;

/// <summary>How a dialog was answered.</summary>
public enum DialogResult
{
    Positive = 0,
    Negative = 1,
    Cancel = 2,
}
