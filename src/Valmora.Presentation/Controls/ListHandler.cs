namespace Pellan;

/// <summary>Tells that a list's selection moved to <paramref name="Selected"/> at <paramref name="index"/>.</summary>
public delegate void ListHandler(KGUI? Selected, int index);
