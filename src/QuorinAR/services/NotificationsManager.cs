using Quorin.Platform;
using Quorin.Platform.Devices.Notifications;
using Quorin.Platform.Storage;

/// <summary>The app's local notifications: for now the one that tells the user the daily ad limit has reset.</summary>
public static class NotificationsManager
{
    public const string AdLimitResetTitle = "Free coins are back!";
    public const string AdLimitResetText = "Your daily ad limit has reset. Watch an ad to earn free coins.";

    /// <summary>Schedules the reset notice for the end of the period opened at <paramref name="periodStamp"/>, once per period.</summary>
    public static void SetupAdLimitResetNotification(Engine engine, string periodStamp)
    {
        var preferences = engine.Services.Get<Preferences>();
        if (preferences.GetInt(AdsManager.AdLimitResetNotificationScheduledKey) != 0)
        {
            return;
        }

        var opened = RecordTimeStamp.Parse(periodStamp) ?? engine.Services.Get<TimeProvider>().GetUtcNow().UtcDateTime;
        engine.Services.Get<LocalNotifications>().Schedule(AdLimitResetTitle, AdLimitResetText, new DateTimeOffset(opened.AddDays(1), TimeSpan.Zero));
        preferences.SetInt(AdsManager.AdLimitResetNotificationScheduledKey, 1);
    }
}
