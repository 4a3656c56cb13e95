namespace Orvo;

/// <summary>Saves several assets to the gallery one after another, stopping at the first that fails.</summary>
public sealed class SharingAssetsBatch
{
    private readonly ISharingAsset?[]? _assets;
    private int _assetIndex = -1;
    private int _processedAssets;
    private SharingResultDelegate? _callback;

    public SharingAssetsBatch(ISharingAsset?[]? assets) => _assets = assets;

    /// <summary>
    /// Ok once every asset is saved; the first other result ends the batch with it; EmptyRequest when there was
    /// nothing to save, and Failed to a second call while a batch runs (which goes on).
    /// </summary>
    public void SaveToGallery(SharingResultDelegate? callback)
    {
        if (_assetIndex >= 0)
        {
            callback?.Invoke(SharingResult.Failed);
            return;
        }

        if (_assets is null || _assets.Length == 0)
        {
            callback?.Invoke(SharingResult.EmptyRequest);
            return;
        }

        _callback = callback;
        _processedAssets = 0;
        Next();
    }

    private void Next()
    {
        do
        {
            _assetIndex++;
        }
        while (_assetIndex < _assets!.Length && _assets[_assetIndex] is null);

        if (_assetIndex >= _assets.Length)
        {
            End(_processedAssets > 0 ? SharingResult.Ok : SharingResult.EmptyRequest);
            return;
        }

        _assets[_assetIndex]!.SaveToGallery(OnSaved);
    }

    private void OnSaved(SharingResult result)
    {
        _processedAssets++;
        if (result == SharingResult.Ok)
        {
            Next();
        }
        else
        {
            End(result);
        }
    }

    private void End(SharingResult result)
    {
        _assetIndex = -1;
        _processedAssets = 0;
        var callback = _callback;
        _callback = null;
        callback?.Invoke(result);
    }
}
