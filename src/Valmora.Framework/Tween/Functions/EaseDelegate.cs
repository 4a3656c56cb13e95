namespace Ease;

/// <summary>An easing function: the value at time t of a change c from b that takes d.</summary>
public delegate float EaseDelegate(float t, float b, float c, float d);
