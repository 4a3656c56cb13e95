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

    public static void ScheduleAll(Player profile)
    {
        var now = profile.SafeUtcNow;
        LocalNotifications.Schedule(QuestId, LangLibrary.GetText(QuestId), profile.NextQuestTime);
        LocalNotifications.Schedule(DailyId, LangLibrary.GetText(DailyId), DailyTime(now, TimeZoneInfo.Local));
        if (BrokersFullTime(profile, now) is { } full)
            LocalNotifications.Schedule(BrokersId, LangLibrary.GetText(BrokersText), full);
    }

    /// <summary>21:00 local time today, or tomorrow once the local hour is past 20; in UTC.</summary>
    public static DateTime DailyTime(DateTime utcNow, TimeZoneInfo zone)
    {
        var local = TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utcNow, DateTimeKind.Utc), zone);
        var day = local.Hour < DailyHour ? local.Date : local.Date.AddDays(1);
        var evening = DateTime.SpecifyKind(day.AddHours(DailyHour), DateTimeKind.Unspecified);
        return TimeZoneInfo.ConvertTimeToUtc(evening, zone);
    }

    /// <summary>When the brokers' board fills, if it has at least a second of filling left and that lies ahead.</summary>
    public static DateTime? BrokersFullTime(Player profile, DateTime utcNow)
    {
        var level = BrokersBoard.GetLevel(profile.BrokerLevel);
        var seconds = level.Income == 0 ? 0 : (level.Capacity - profile.BrokerIncome) / level.Income;
        if (seconds < 1)
            return null;
        var full = profile.BrokerLastUse.AddSeconds(seconds);
        return full > utcNow ? full : null;
    }
}
