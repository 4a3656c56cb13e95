/*
 * Holds the image and video assets that the sharing facade hands out, each wrapping its content
 * and an album name. Both send their work through the static native class object of the enclosing
 * class. Sharing and gallery saves are answered through callback proxies, while an Instagram
 * hand-over gets a direct bool that AnswerInstagram turns into a result. Each asset object
 * remembers its own gallery copy, so two assets made from the same content save separately.
 */
namespace Orvo;

public sealed partial class Sharing_Android
{
    /// <summary>A PNG image; its gallery copy is remembered, so it is saved once.</summary>
    public sealed class SharingImageAsset : ISharingAsset
    {
        private readonly string? _album;
        /// <summary>
        /// Null when the asset was made without a texture or the encoding failed; it is then passed
        /// to the native calls as it is.
        /// </summary>
        private readonly byte[]? _imageData;
        /// <summary>
        /// Null until a save succeeds; SaveToGallery uses it as its "already saved" mark.
        /// </summary>
        private string? _galleryUri;

        public SharingImageAsset(byte[]? imageData, string? album)
        {
            _imageData = imageData;
            _album = album;
        }

        public string? Caption { get; set; }

        public string? Text { get; set; }

        public void Share(SharingResultDelegate? callback) => Share(ShareDialogOptions.None, callback);

        /// <summary>The native side's answer is passed on as it comes.</summary>
        public void Share(ShareDialogOptions options, SharingResultDelegate? callback) =>
            _class.Call("shareTextAndImageData", [Caption, Text, _imageData, new SharingResultDelegateProxy(callback)]);

        public void SaveToGallery(SharingResultDelegate? callback)
        {
            // A repeated save is answered Ok at once, before this method returns and without a
            // native call. A second call made before the first answer arrives still finds null
            // here and goes to the native side.
            if (_galleryUri is not null)
            {
                callback?.Invoke(SharingResult.Ok);
                return;
            }

            _class.Call("saveImageDataToGallery", [_imageData, _album, null, new GalleryResultDelegateProxy((result, uri) =>
            {
                // A failed save leaves the field null, so the caller can try again.
                if (result == SharingResult.Ok)
                {
                    _galleryUri = uri;
                }

                callback?.Invoke(result);
            })]);
        }

        public void ShareToInstagram(SharingResultDelegate? callback) => ShareToInstagram(false, callback);

        /// <summary>
        /// Caption and Text are not part of this hand-over. False is the getter's fallback, which
        /// would count as not handed over: the store page opens if asked for, and the callback gets
        /// Failed.
        /// </summary>
        public void ShareToInstagram(bool openAppStore, SharingResultDelegate? callback) =>
            AnswerInstagram(_class.Get("shareImageDataToInstagram", false, _imageData), openAppStore, callback);
    }

    /// <summary>A video file; its gallery copy is remembered, so it is saved once.</summary>
    public sealed class SharingVideoAsset : ISharingAsset
    {
        private readonly string? _album;
        private readonly string _path;
        private string? _galleryUri;

        public SharingVideoAsset(string path, string? album)
        {
            _path = path;
            _album = album;
        }

        public string? Caption { get; set; }

        public string? Text { get; set; }

        public void Share(SharingResultDelegate? callback) => Share(ShareDialogOptions.None, callback);

        public void Share(ShareDialogOptions options, SharingResultDelegate? callback) =>
            _class.Call("shareTextAndFileAtPath", [Caption, Text, _path, "video/*", new SharingResultDelegateProxy(callback)]);

        public void SaveToGallery(SharingResultDelegate? callback)
        {
            if (_galleryUri is not null)
            {
                callback?.Invoke(SharingResult.Ok);
                return;
            }

            // Arguments are positional: this call has no null between album and callback, as the
            // image call does.
            _class.Call("saveVideoFileToGallery", [_path, _album, new GalleryResultDelegateProxy((result, uri) =>
            {
                if (result == SharingResult.Ok)
                {
                    _galleryUri = uri;
                }

                callback?.Invoke(result);
            })]);
        }

        public void ShareToInstagram(SharingResultDelegate? callback) => ShareToInstagram(false, callback);

        public void ShareToInstagram(bool openAppStore, SharingResultDelegate? callback) =>
            AnswerInstagram(_class.Get("shareVideoFileToInstagram", false, _path), openAppStore, callback);
    }
}
