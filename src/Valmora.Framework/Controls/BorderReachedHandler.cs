namespace Orvo.Controls;

/// <summary>Told when a scroll area's glide runs into a border.</summary>
public delegate void BorderReachedHandler(object sender, Border border);
