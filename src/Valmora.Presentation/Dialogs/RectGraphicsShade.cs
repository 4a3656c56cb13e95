namespace Orvo.RectGraphics;

/// <summary>A dialog shade kind that shows and hides exactly as the framework's shade does; nothing creates one yet.</summary>
public class Shade : DialogShade;
