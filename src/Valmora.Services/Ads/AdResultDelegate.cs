namespace Orvo.Ads;

/// <summary>The outcome of one full-screen impression.</summary>
public delegate void AdResultDelegate(AdType types, AdResult result);
