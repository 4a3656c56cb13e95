namespace Orvo.Ads;

public sealed partial class AdManager
{
    /// <summary>The one pending full-screen impression; the plug-in's listener calls write into it under its lock.</summary>
    public sealed class AdImpressionContext
    {
        private AdType _pendingAdTypes;

        public AdImpressionContext(AdType adTypes, string? placement, AdResultDelegate? callback)
        {
            Result = new AdResult(adTypes, placement);
            Callback = callback;
            _pendingAdTypes = adTypes;
        }

        public AdResult Result { get; }

        public AdResultDelegate? Callback { get; }

        public bool Completed
        {
            get
            {
                lock (this)
                {
                    return Result.ResultCode != AdResultCodes.None;
                }
            }
        }

        /// <summary>
        /// Ends the impression with a type's outcome, unless it already has one. A failure of one type of a mask
        /// ends it only when no other type is still pending.
        /// </summary>
        public void SetResult(AdType adType, AdResultCodes code)
        {
            lock (this)
            {
                if (Result.ResultCode != AdResultCodes.None)
                {
                    return;
                }

                _pendingAdTypes = code == AdResultCodes.Ok ? 0 : _pendingAdTypes & ~adType;
                if (_pendingAdTypes != 0)
                {
                    return;
                }

                Result.AdTypes = adType;
                Result.ResultCode = code;
            }
        }

        public void SetWatched()
        {
            lock (this)
            {
                Result.Watched = true;
            }
        }

        public void SetClicked()
        {
            lock (this)
            {
                Result.Clicked = true;
            }
        }
    }
}
