using System;
using Valmora.Engine;

namespace Pellan;

public sealed partial class Player
{
    /// <summary>The largest date-time, which stands for "not set" in the profile and its caches.</summary>
    public static readonly DateTime Unset = DateTime.MaxValue;

    private DateTime _safeUtcNow = Unset;
    private DateTime _nextQuestTime = Unset;
    private DateTime _brokerLastUse = Unset;
    private bool _firstLaunch;

    /// <summary>The system clock that the game clock follows: the host's, unless another is set.</summary>
    public static TimeProvider? WallClock { get; set; }

    /// <summary>
    /// The game's UTC clock, which never goes back: seeded once per run from the stored last instant, it follows
    /// the system clock only while that is at or after the last value, and stands still when the clock is set back.
    /// Every wall-clock rule of the game reads it. Load the profile before its first read, or the stored instant is
    /// never compared.
    /// </summary>
    public DateTime SafeUtcNow
    {
        get
        {
            var now = (WallClock ?? Application.Clock).GetUtcNow().UtcDateTime;
            if (_safeUtcNow == Unset)
                _safeUtcNow = FromTicks(ReadInt64(ProfileKeys.LastDateTime, now.Ticks));
            // Screens read the clock every frame and a write to the tree allocates, so the tree takes the instant
            // when the profile is saved, the one time it is read from there.
            if (now >= _safeUtcNow)
            {
                _safeUtcNow = now;
                dirty = true;
            }

            return _safeUtcNow;
        }
    }

    /// <summary>The next rotation of the quests; <see cref="Unset"/> while no quest was ever made.</summary>
    public DateTime NextQuestTime
    {
        get
        {
            if (_nextQuestTime == Unset)
                _nextQuestTime = FromTicks(ReadInt64(ProfileKeys.NextQuestTime, Unset.Ticks));
            return _nextQuestTime;
        }
        set
        {
            dirty = true;
            _nextQuestTime = value;
            _dataRoot.SetInt64(ProfileKeys.NextQuestTime, value.Ticks, true);
        }
    }

    /// <summary>True when no quest was ever made; once true it stays so for the rest of the run.</summary>
    public bool FirstLaunch
    {
        get
        {
            if (NextQuestTime != Unset)
                return _firstLaunch;
            _firstLaunch = true;
            return true;
        }
    }

    /// <summary>The instant from which the brokers' board accrues; its first read without a stored one starts it now and stores that.</summary>
    public DateTime BrokerLastUse
    {
        get
        {
            if (_brokerLastUse == Unset)
            {
                var ticks = ReadInt64(ProfileKeys.BrokerLastUse, -1);
                BrokerLastUse = ticks == -1 ? SafeUtcNow : FromTicks(ticks);
            }

            return _brokerLastUse;
        }
        set
        {
            _brokerLastUse = value;
            _dataRoot.SetInt64(ProfileKeys.BrokerLastUse, value.Ticks, true);
            dirty = true;
        }
    }

    /// <summary>Total play time in ticks.</summary>
    public long InGameTicks
    {
        get => ReadInt64(ProfileKeys.InGameTicks, 0);
        set
        {
            _dataRoot.SetInt64(ProfileKeys.InGameTicks, value, true);
            dirty = true;
        }
    }

    /// <summary>Puts the game clock's latest instant in the tree, for the next run to start from.</summary>
    private void StoreSafeUtcNow()
    {
        if (_safeUtcNow != Unset)
            _dataRoot.SetInt64(ProfileKeys.LastDateTime, _safeUtcNow.Ticks, true);
    }

    /// <summary>Stored ticks as a UTC date-time; a damaged count outside the date-time range is held to its ends.</summary>
    private static DateTime FromTicks(long ticks) =>
        new(Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
}
