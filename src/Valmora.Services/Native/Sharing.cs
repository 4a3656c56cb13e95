using System;
using Valmora.Engine;

namespace Orvo;

/// <summary>
/// The platform's share sheet with a text and an image or a file, the device's gallery, and sharable assets; a
/// facade over the platform's implementation.
/// </summary>
public abstract class Sharing
{
    private static Sharing? _instance;

    public static Sharing Instance
    {
        get
        {
            if (_instance is null)
            {
                OrvoFoundation.AssertStarted();
                _instance = new Sharing_Android();
            }

            return _instance;
        }
    }

    public static bool Supported => Instance.SupportedImpl;

    public static bool HasPermissionToGallery => Instance.HasPermissionToGalleryImpl;

    protected abstract bool SupportedImpl { get; }

    protected abstract bool HasPermissionToGalleryImpl { get; }

    /// <summary>The picture as PNG; null for none, and null after logging when it cannot be encoded.</summary>
    public static byte[]? TextureToPng(Texture2D? texture)
    {
        if (texture is null)
        {
            return null;
        }

        try
        {
            return PngCodec.Encode(texture);
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return null;
        }
    }

    /// <summary>Opens the share sheet with the text and the picture; with neither, nothing happens and nobody is called.</summary>
    public static void ShowDialog(string? text, Texture2D? image, ShareDialogOptions options, SharingResultDelegate? callback)
    {
        var bytes = TextureToPng(image);
        if (bytes is not null || !string.IsNullOrEmpty(text))
        {
            Instance.ShowDialogImpl(text, bytes, options, callback);
        }
    }

    /// <summary>Opens the share sheet with the text and a file; with neither, nothing happens.</summary>
    public static void ShowDialog(string? text, string? path, ShareDialogOptions options, SharingResultDelegate? callback)
    {
        if (!string.IsNullOrEmpty(text) || !string.IsNullOrEmpty(path))
        {
            Instance.ShowDialogImpl(text, path, options, callback);
        }
    }

    public static void RequestPermissionToGallery(GalleryPermissionDelegate? callback) => Instance.RequestPermissionToGalleryImpl(callback);

    public static ISharingAsset CreateSharingImage(Texture2D? texture, string? album) =>
        Instance.CreateSharingImageImpl(TextureToPng(texture), album);

    public static ISharingAsset CreateSharingVideo(string path, string? album) => Instance.CreateSharingVideoImpl(path, album);

    protected abstract void ShowDialogImpl(string? text, byte[]? image, ShareDialogOptions options, SharingResultDelegate? callback);

    protected abstract void ShowDialogImpl(string? text, string? path, ShareDialogOptions options, SharingResultDelegate? callback);

    protected abstract void RequestPermissionToGalleryImpl(GalleryPermissionDelegate? callback);

    protected abstract ISharingAsset CreateSharingImageImpl(byte[]? image, string? album);

    protected abstract ISharingAsset CreateSharingVideoImpl(string path, string? album);
}
