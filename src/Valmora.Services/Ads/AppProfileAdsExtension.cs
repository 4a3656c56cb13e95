namespace Orvo.Ads;

/// <summary>The profile's advertising block, read as <c>AppProfile.Instance.Ads</c>.</summary>
public static class AppProfileAdsExtension
{
    extension(AppProfile profile)
    {
        public AdsExtension Ads => profile.GetExtension<AdsExtension>(AdsExtension.Key);
    }
}
