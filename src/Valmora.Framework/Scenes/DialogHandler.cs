namespace Orvo;

/// <summary>Answers a dialog request: the dialog (none when it never opened) and its result text.</summary>
public delegate void DialogHandler(Dialog? sender, string result);
