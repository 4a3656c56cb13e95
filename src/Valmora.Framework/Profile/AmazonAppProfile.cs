/*
 * Builds the Amazon store addresses of the application from a product id, which the caller passes
 * or the profile asset supplies.
 */
using Orvo.Json;
using Valmora.Engine;

namespace Orvo;

public sealed class AmazonAppProfile : AndroidAppProfile
{
    public string AmazonStandardIdentificationNumber { get; set; } = string.Empty;

    public override string? GetApplicationPageUrl(AppUrlType urlType, string? storeIdentifier)
    {
        var id = Escape(StoreId(storeIdentifier, AmazonStandardIdentificationNumber));
        // Only Http gives the web page, which is null without a store host; PlatformDefault and
        // AppLink both give the store application's link, which needs no host.
        return urlType == AppUrlType.Http ? WebAddress($"/gp/mas/dl/android?asin={id}") : $"amzn://apps/android?asin={id}";
    }

    /// <summary>This store has no review page of its own, so the application's page stands in.</summary>
    public override string? GetApplicationReviewPageUrl(AppUrlType urlType, string? storeIdentifier)
    {
        Log.Warning("TODO Amazon GetApplicationReviewPageUrl method");
        return GetApplicationPageUrl(urlType, storeIdentifier);
    }

    protected internal override void Read(JsonObject data, Application.AppProfileSettings settings)
    {
        // The base call also sets StoreHost, on which the web address depends.
        base.Read(data, settings);
        AmazonStandardIdentificationNumber = Text(data, "amazonStandardIdentificationNumber", string.Empty);
    }
}
