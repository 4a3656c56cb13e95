using Orvo;
using Orvo.Helpers;
using Orvo.NativeToasts;

namespace Valmora.Game;

/// <summary>The rate button's target: the store's review page, or a friendly word when the build names no store.</summary>
internal static class StoreReview
{
    public static void Open()
    {
        var url = Orvo.AppProfile.Instance.GetApplicationReviewPageUrl(AppUrlType.PlatformDefault, null);
        if (string.IsNullOrEmpty(url))
            ToastsManager.ShowText(LangLibrary.GetText("Desktop.Rate.NoStore"));
        else
            Helper.OpenProtocolUrl(url, url);
    }
}
