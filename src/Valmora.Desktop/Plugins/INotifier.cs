namespace Valmora.Desktop.Plugins;

/// <summary>Shows a notification on the desktop now.</summary>
internal interface INotifier
{
    void Show(string title, string text);
}
