using Orvo.Json;

namespace Orvo;

/// <summary>
/// The desktop build, which runs the phone's code paths against desktop stand-ins and so is an Android profile.
/// Its store pages are address formats from the build's settings, with the store id in place of {0}; every
/// form is the web page, and an empty setting means there is no page.
/// </summary>
public sealed class DesktopAppProfile : AndroidAppProfile
{
    public const string StorePageSetting = "store.page";
    public const string StoreReviewPageSetting = "store.reviewPage";

    public string StorePage { get; private set; } = string.Empty;

    /// <summary>The review page's format; the store page's when the settings give none.</summary>
    public string StoreReviewPage { get; private set; } = string.Empty;

    public override string? GetApplicationPageUrl(AppUrlType urlType, string? storeIdentifier) =>
        Format(StorePage, storeIdentifier);

    public override string? GetApplicationReviewPageUrl(AppUrlType urlType, string? storeIdentifier) =>
        Format(StoreReviewPage, storeIdentifier);

    protected internal override void Read(JsonObject data, Application.AppProfileSettings settings)
    {
        base.Read(data, settings);
        StorePage = settings.GetString(StorePageSetting);
        var review = settings.GetString(StoreReviewPageSetting);
        StoreReviewPage = review.Length > 0 ? review : StorePage;
    }

    private string? Format(string format, string? storeIdentifier) =>
        format.Length == 0 ? null : format.Replace("{0}", Escape(StoreId(storeIdentifier, BundleId)), System.StringComparison.Ordinal);
}
