using System;
using System.Globalization;

namespace Orvo;

/// <summary>
/// A date-time that scene data can store: kept as text in the current culture's general form, written before
/// serializing and read back after; a text that does not parse reads as the smallest date-time.
/// </summary>
[Serializable]
public class UDateTime
{
    public DateTime dateTime;

    public string? _dateTime;

    public void OnBeforeSerialize() => _dateTime = dateTime.ToString("G", CultureInfo.CurrentCulture);

    public void OnAfterDeserialize() =>
        dateTime = _dateTime is not null && DateTime.TryParse(_dateTime, CultureInfo.CurrentCulture, DateTimeStyles.None, out var parsed)
            ? parsed
            : DateTime.MinValue;

    public static implicit operator DateTime(UDateTime value) => value.dateTime;

    public static implicit operator UDateTime(DateTime value) => new() { dateTime = value };
}
