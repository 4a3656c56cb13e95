using System;

namespace Orvo.Ads;

public sealed partial class AdManager
{
    /// <summary>Banner events not yet delivered to the game.</summary>
    [Flags]
    public enum BannerEventCode
    {
        None = 0,
        Shown = 1,
        ShownNewContent = 2,
        Clicked = 4,
    }
}
