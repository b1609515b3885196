using System.Globalization;

/// <summary>
/// A time as stored in the user record (the last login or token renewal, the opening of the rewarded-ad period):
/// ISO 8601 in UTC, written and read with the invariant culture, so a change of the device's culture cannot misread it.
/// </summary>
public static class RecordTimeStamp
{
    public static string Format(DateTime utcNow) => utcNow.ToUniversalTime().ToString("o", CultureInfo.InvariantCulture);

    /// <summary>The stamp as UTC, or null when it is empty or not a time.</summary>
    public static DateTime? Parse(string? stamp) =>
        DateTime.TryParse(stamp, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var time)
            ? time
            : null;

    /// <summary>True when more than 24 hours have passed since the stamp; an empty or unreadable stamp counts as expired.</summary>
    public static bool IsExpired(string? stamp, DateTime utcNow) => Parse(stamp) is not { } time || utcNow - time > TimeSpan.FromHours(24);

    /// <summary>Whole days from the stamp to now; null when the stamp is not a time.</summary>
    public static int? WholeDaysSince(string? stamp, DateTime utcNow) => Parse(stamp) is { } time ? (int)Math.Floor((utcNow - time).TotalDays) : null;
}
