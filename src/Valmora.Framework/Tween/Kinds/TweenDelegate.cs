namespace Tween;

/// <summary>A callback that receives the target of the tween that calls it.</summary>
public delegate void TweenDelegate(ITarget? target);
