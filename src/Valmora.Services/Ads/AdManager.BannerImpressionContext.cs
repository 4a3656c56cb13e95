namespace Orvo.Ads;

public sealed partial class AdManager
{
    /// <summary>The one banner the wrapper has asked for; the events wait here, under its lock, for the next frame.</summary>
    public sealed class BannerImpressionContext
    {
        private BannerEventCode _events;

        /// <summary>The banner has been shown at least once.</summary>
        public bool Shown { get; private set; }

        public bool HasEvents => _events != BannerEventCode.None;

        public bool HasEvent(BannerEventCode codes) => (_events & codes) != 0;

        public void Reset() => _events = BannerEventCode.None;

        /// <summary>New content on a banner never shown before also counts as its first show.</summary>
        public void SetEvent(BannerEventCode codes)
        {
            if ((codes & BannerEventCode.ShownNewContent) != 0 && !Shown)
            {
                codes |= BannerEventCode.Shown;
                Shown = true;
            }

            _events |= codes;
        }
    }
}
