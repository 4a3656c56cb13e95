/*
 * Callback shapes that carry sharing and gallery permission outcomes back to the caller.
 */
namespace Orvo;

public delegate void SharingResultDelegate(SharingResult result);

public delegate void GalleryPermissionDelegate(GalleryPermissionStatus status);
