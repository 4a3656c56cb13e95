namespace Orvo.GameCenter;

/// <summary>
/// One kind of objects in a load or submit step: the objects to process and the outcome. A result of
/// <see cref="GameCenterResultCodes.None"/> means the objects are still to be processed.
/// </summary>
public class SyncOperationData<T>
    where T : GcObject
{
    private T[]? _collection;

    public GameCenterResultCodes ProcessingResult { get; set; } = GameCenterResultCodes.Ok;

    /// <summary>Setting a non-empty array marks it to be processed; none or an empty one counts as done.</summary>
    public T[]? Collection
    {
        get => _collection;
        set
        {
            _collection = value;
            ProcessingResult = NullOrEmpty ? GameCenterResultCodes.Ok : GameCenterResultCodes.None;
        }
    }

    public bool NullOrEmpty => _collection is null || _collection.Length == 0;

    public bool NeedToProcess => ProcessingResult == GameCenterResultCodes.None;

    public bool ProcessedSuccessfully => ProcessingResult == GameCenterResultCodes.Ok;

    public bool ProcessedSuccessfullyOrEmpty => ProcessedSuccessfully || NullOrEmpty;
}
