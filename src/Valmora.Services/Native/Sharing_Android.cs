using Valmora.Engine;

namespace Orvo;

/// <summary>Sharing through the maker's native share-dialog class; the share calls pass no caption.</summary>
public sealed partial class Sharing_Android : Sharing
{
    public const string ClassName = "org.orvo.foundation.dialogs.ShareDialog";

    /// <summary>Instagram's package, for its store page when the app is missing.</summary>
    public const string InstagramPackage = "com.instagram.android";

    private static readonly NativeClass _class = new(ClassName);

    public delegate void GalleryResultDelegate(SharingResult result, string? assetIdentifier);

    protected override bool SupportedImpl => true;

    protected override bool HasPermissionToGalleryImpl => _class.Get("checkPermissions", false);

    /// <summary>The MIME type of a file by its extension, compared case-sensitively; "*/*" after a log line for others.</summary>
    public static string GetDataType(string path)
    {
        var dot = path.LastIndexOf('.');
        var extension = dot < 0 || dot < path.LastIndexOfAny(['/', '\\']) ? string.Empty : path[(dot + 1)..];
        switch (extension)
        {
            case "txt":
                return "text/plain";
            case "png":
                return "image/png";
            case "jpg":
            case "jpeg":
                return "image/jpeg";
            case "avi":
            case "mp4":
                return "video/mp4";
            default:
                Log.Warning($"Failed to determine MIME type associated with '{extension}' file extension.");
                return "*/*";
        }
    }

    protected override void ShowDialogImpl(string? text, byte[]? image, ShareDialogOptions options, SharingResultDelegate? callback) =>
        _class.Call("shareTextAndImageData", [null, text, image, new SharingResultDelegateProxy(callback)]);

    protected override void ShowDialogImpl(string? text, string? path, ShareDialogOptions options, SharingResultDelegate? callback) =>
        _class.Call("shareTextAndFileAtPath", [null, text, path, GetDataType(path ?? string.Empty), new SharingResultDelegateProxy(callback)]);

    protected override void RequestPermissionToGalleryImpl(GalleryPermissionDelegate? callback)
    {
        Log.Warning("TODO Orvo Sharing Android - RequestPermissionToGalleryImpl not implemented");
        callback?.Invoke(GalleryPermissionStatus.Denied);
    }

    protected override ISharingAsset CreateSharingImageImpl(byte[]? image, string? album) => new SharingImageAsset(image, album);

    protected override ISharingAsset CreateSharingVideoImpl(string path, string? album) => new SharingVideoAsset(path, album);

    private static void OpenInstagramStorePage()
    {
        var url = AppProfile.Instance.GetApplicationPageUrl(AppUrlType.PlatformDefault, InstagramPackage);
        if (!string.IsNullOrEmpty(url))
        {
            ExternalUrls.Open(url);
        }
    }

    /// <summary>The outcome of an Instagram hand-over: Ok when the app took it, else Failed (after the store page, when asked).</summary>
    private static void AnswerInstagram(bool handedOver, bool openAppStore, SharingResultDelegate? callback)
    {
        if (!handedOver && openAppStore)
        {
            OpenInstagramStorePage();
        }

        callback?.Invoke(handedOver ? SharingResult.Ok : SharingResult.Failed);
    }
}
