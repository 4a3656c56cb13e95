namespace Orvo;

/// <summary>The current track has ended and the playlist should advance.</summary>
public delegate void PlaylistTrackChangeHandler();
