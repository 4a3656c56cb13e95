using System;

namespace Valmora.Desktop.Plugins.Panels;

/// <summary>One button of a message panel: its caption, its sprite in the dialog atlas, what it does, and whether the panel stays.</summary>
internal readonly record struct PanelButton(string Caption, string Sprite, Action OnTap, bool KeepsOpen = false);
