using System;

namespace Valmora.Engine;

/// <summary>Properties of a rect transform that a component sets itself, so that nothing else should.</summary>
[Flags]
public enum DrivenProperties
{
    None = 0,
    AnchoredPositionX = 1,
    AnchoredPositionY = 2,
    AnchoredPosition = AnchoredPositionX | AnchoredPositionY,
    SizeDeltaX = 4,
    SizeDeltaY = 8,
    SizeDelta = SizeDeltaX | SizeDeltaY,
    Anchors = 16,
    Pivot = 32,
}
