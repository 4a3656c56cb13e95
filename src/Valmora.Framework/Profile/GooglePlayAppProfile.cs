namespace Orvo;

/// <summary>The store's own link needs no host; its web page lives on the store host of the build's settings.</summary>
public sealed class GooglePlayAppProfile : AndroidAppProfile
{
    public override string? GetApplicationPageUrl(AppUrlType urlType, string? storeIdentifier)
    {
        var id = Escape(StoreId(storeIdentifier, BundleId));
        return urlType == AppUrlType.Http ? WebAddress($"/store/apps/details?id={id}") : $"market://details?id={id}";
    }

    public override string? GetApplicationReviewPageUrl(AppUrlType urlType, string? storeIdentifier) =>
        GetApplicationPageUrl(urlType, storeIdentifier);
}
