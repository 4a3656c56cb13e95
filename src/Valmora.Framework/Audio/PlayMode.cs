using System;

namespace Orvo;

/// <summary>The framework manager's music state as flags.</summary>
[Flags]
public enum PlayMode : byte
{
    Silence = 0,

    /// <summary>Music is not muted.</summary>
    PlayingMusic = 1,

    PlaylistActive = 2,

    /// <summary>Both: a playlist is due to advance when its track ends.</summary>
    NeedMusicSwitch = 3,
}
