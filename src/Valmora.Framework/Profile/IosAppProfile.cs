/*
 * Holds the values specific to the iOS build and forms its two store addresses from the numeric
 * part of the store path, the passed id or else ProductAppleId.
 */
using Orvo.Json;

namespace Orvo;

/// <summary>Every form of this store's address is its web page.</summary>
public sealed class IosAppProfile : AppProfile
{
    public string ProductDisplayName = string.Empty;
    public string ProductAppleId = string.Empty;
    public int BuildNumber;
    public bool ReceiveMemoryWarnings = true;

    /// <summary>
    /// The urlType is ignored, and the result is null when the build's settings give no store host.
    /// An id of "123" yields a path starting "/app/id123".
    /// </summary>
    public override string? GetApplicationPageUrl(AppUrlType urlType, string? storeIdentifier) =>
        WebAddress($"/app/id{Escape(StoreId(storeIdentifier, ProductAppleId))}?mt=8");

    /// <summary>
    /// Same path as the application's page; only the query differs.
    /// </summary>
    public override string? GetApplicationReviewPageUrl(AppUrlType urlType, string? storeIdentifier) =>
        WebAddress($"/app/id{Escape(StoreId(storeIdentifier, ProductAppleId))}?action=write-review");

    protected internal override void Read(JsonObject data, Application.AppProfileSettings settings)
    {
        base.Read(data, settings);
        ProductDisplayName = Text(data, "productDisplayName", string.Empty);
        ProductAppleId = Text(data, "productAppleId", string.Empty);
        BuildNumber = data.OptInt32("buildNumber", 0);
        ReceiveMemoryWarnings = data.OptBoolean("receiveMemoryWarnings", true);
    }
}
