namespace Orvo.Ads;

/// <summary>
/// The outcome of one full-screen impression: which type ended it, how, and whether it ran to its end (for a
/// rewarded video: the network reported it finished before it closed).
/// </summary>
public sealed class AdResult
{
    private AdType _adTypes;
    private AdResultCodes _resultCode;
    private readonly string? _placement;
    private bool _watched;
    private bool _clicked;

    public AdResult()
    {
    }

    public AdResult(AdType types, string? placement)
    {
        _adTypes = types;
        _placement = placement;
    }

    /// <summary>Watched exactly when the code is <see cref="AdResultCodes.Ok"/>.</summary>
    public AdResult(AdType types, AdResultCodes code)
        : this(types, null, code)
    {
    }

    public AdResult(AdType types, string? placement, AdResultCodes code)
    {
        _adTypes = types;
        _placement = placement;
        _resultCode = code;
        _watched = code == AdResultCodes.Ok;
    }

    public AdType AdTypes
    {
        get => _adTypes;
        internal set => _adTypes = value;
    }

    public AdResultCodes ResultCode
    {
        get => _resultCode;
        internal set => _resultCode = value;
    }

    public string? Placement => _placement;

    public bool Watched
    {
        get => _watched;
        internal set => _watched = value;
    }

    public bool Clicked
    {
        get => _clicked;
        internal set => _clicked = value;
    }

    public override string ToString() =>
        $"AdResult(AdTypes: {_adTypes}, ResultCode: {_resultCode}, Placement: {_placement}, Watched: {_watched}, Clicked: {_clicked})";
}
