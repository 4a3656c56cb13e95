namespace Orvo.Ads;

/// <summary>Where the banner sits: the plug-in's position codes.</summary>
public enum AdBannerAnchor
{
    Bottom = 8,
    Top = 16,
}
