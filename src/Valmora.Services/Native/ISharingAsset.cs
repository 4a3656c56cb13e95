namespace Orvo;

/// <summary>An image or video that can be shared, saved to the gallery (once) or handed to Instagram.</summary>
public interface ISharingAsset
{
    string? Caption { get; set; }

    string? Text { get; set; }

    void Share(ShareDialogOptions options, SharingResultDelegate? callback);

    void Share(SharingResultDelegate? callback);

    void SaveToGallery(SharingResultDelegate? callback);

    void ShareToInstagram(bool openAppStore, SharingResultDelegate? callback);

    void ShareToInstagram(SharingResultDelegate? callback);
}
