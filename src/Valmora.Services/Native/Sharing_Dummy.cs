/*
 * Answers sharing calls on the spot, without touching any native class. Callbacks run before the
 * call returns, and a null callback is skipped. Gallery permission is the exception to the
 * NotSupported answers: it reads as held, and a request for it is answered Granted.
 */
namespace Orvo;

/// <summary>The kind for a platform without sharing: every operation answers <see cref="SharingResult.NotSupported"/>.</summary>
public sealed class Sharing_Dummy : Sharing
{
    protected override bool SupportedImpl => false;

    protected override bool HasPermissionToGalleryImpl => true;

    /// <summary>
    /// Reached only when the facade has a text or an encoded picture; with neither, the callback
    /// gets no answer here either.
    /// </summary>
    protected override void ShowDialogImpl(string? text, byte[]? image, ShareDialogOptions options, SharingResultDelegate? callback) =>
        callback?.Invoke(SharingResult.NotSupported);

    protected override void ShowDialogImpl(string? text, string? path, ShareDialogOptions options, SharingResultDelegate? callback) =>
        callback?.Invoke(SharingResult.NotSupported);

    /// <summary>
    /// Agrees with HasPermissionToGalleryImpl, so checking and requesting give the same picture.
    /// </summary>
    protected override void RequestPermissionToGalleryImpl(GalleryPermissionDelegate? callback) =>
        callback?.Invoke(GalleryPermissionStatus.Granted);

    /// <summary>
    /// The content and the album are dropped, since the asset never uses them.
    /// </summary>
    protected override ISharingAsset CreateSharingImageImpl(byte[]? image, string? album) => new SharingAsset();

    protected override ISharingAsset CreateSharingVideoImpl(string path, string? album) => new SharingAsset();

    /// <summary>
    /// Caption and Text keep what is set, but no operation reads them.
    /// </summary>
    public sealed class SharingAsset : ISharingAsset
    {
        public string? Caption { get; set; }

        public string? Text { get; set; }

        public void Share(ShareDialogOptions options, SharingResultDelegate? callback) => callback?.Invoke(SharingResult.NotSupported);

        public void Share(SharingResultDelegate? callback) => callback?.Invoke(SharingResult.NotSupported);

        public void SaveToGallery(SharingResultDelegate? callback) => callback?.Invoke(SharingResult.NotSupported);

        public void ShareToInstagram(bool openAppStore, SharingResultDelegate? callback) => callback?.Invoke(SharingResult.NotSupported);

        public void ShareToInstagram(SharingResultDelegate? callback) => callback?.Invoke(SharingResult.NotSupported);
    }
}
