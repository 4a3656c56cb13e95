namespace Valmora.Desktop.Plugins;

/// <summary>Where shared text goes for pasting: the desktop's clipboard.</summary>
internal interface IClipboard
{
    bool SetText(string text);
}
