using System;
using Orvo;
using Pellan;

namespace Valmora.Game;

/// <summary>The three reminders scheduled when the game pauses: the next quest, the evening call and full brokers.</summary>
public static class PauseReminders
{
    public const string QuestId = "Notify.Quest";
    public const string DailyId = "Notify.Daily";
    public const string BrokersId = "brokersboard";
    public const string BrokersText = "Notify.BrokersFull";

    /// <summary>The local hour of the evening call.</summary>
    public const int DailyHour = 21;

    // Today's or tomorrow's evening in any time zone lies within three days of the instant.
    private static readonly TimeSpan CalendarMargin = TimeSpan.FromDays(3);

    public static void ScheduleAll(Player profile)
    {
        var now = profile.SafeUtcNow;
        LocalNotifications.Schedule(QuestId, LangLibrary.GetText(QuestId), profile.NextQuestTime);
        if (DailyTime(now, TimeZoneInfo.Local) is { } evening)
            LocalNotifications.Schedule(DailyId, LangLibrary.GetText(DailyId), evening);
        if (BrokersFullTime(profile, now) is { } full)
            LocalNotifications.Schedule(BrokersId, LangLibrary.GetText(BrokersText), full);
    }

    /// <summary>
    /// 21:00 local time today, or tomorrow once the local hour is past 20; in UTC. None for a game clock held at the
    /// calendar's last days (stored instants from a damaged profile), which has no evening left to call at.
    /// </summary>
    public static DateTime? DailyTime(DateTime utcNow, TimeZoneInfo zone)
    {
        if (utcNow > DateTime.MaxValue - CalendarMargin)
            return null;
        var local = TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utcNow, DateTimeKind.Utc), zone);
        var day = local.Hour < DailyHour ? local.Date : local.Date.AddDays(1);
        var evening = DateTime.SpecifyKind(day.AddHours(DailyHour), DateTimeKind.Unspecified);
        return TimeZoneInfo.ConvertTimeToUtc(evening, zone);
    }

    /// <summary>
    /// When the brokers' board fills, if it has at least a second of filling left and that lies ahead. A last use
    /// too near the calendar's end for the board to fill before it gives none.
    /// </summary>
    public static DateTime? BrokersFullTime(Player profile, DateTime utcNow)
    {
        var since = profile.BrokerLastUse;
        var full = BrokerEarnings.FullAt(BrokersBoard.GetLevel(profile.BrokerLevel), profile.BrokerIncome, since);
        return full > since && full > utcNow && full < DateTime.MaxValue ? full : null;
    }
}
