/*
 * Checks scheduling, delivery and storage of local notifications against a clock that moves when a
 * test advances it. Nothing fires by itself: a test moves the clock and then calls DeliverDue.
 * Open builds a new instance on the same file each time, which plays the part of the next run of
 * the program.
 */
using Quorin.Platform.Devices.Notifications;
using Quorin.Platform.Logging;

namespace Quorin.Platform.Tests.Devices;

public sealed class LocalNotificationsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quorin-notifications-").FullName;
    private readonly ManualClock clock = new(new DateTimeOffset(2024, 5, 1, 9, 0, 0, TimeSpan.Zero));

    private string FilePath => Path.Combine(folder, LocalNotifications.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private LocalNotifications Open() => new(FilePath, clock, new Logger());

    [Fact]
    public void Notifications_are_delivered_once_when_due_earliest_first_and_a_repeating_one_comes_back()
    {
        var notifications = Open();
        var delivered = new List<string>();
        notifications.Delivered += n => delivered.Add(n.Title);
        // Scheduled out of order on purpose: they fall due at 11:00, 10:00 and 09:30, so delivery
        // must sort by time and not by insertion.
        notifications.Schedule("later", "", clock.GetUtcNow().AddHours(2));
        notifications.Schedule("sooner", "", clock.GetUtcNow().AddHours(1));
        notifications.Schedule("daily", "", clock.GetUtcNow().AddMinutes(30), TimeSpan.FromDays(1));

        Assert.Empty(notifications.DeliverDue());
        clock.Advance(TimeSpan.FromHours(3));
        Assert.Equal(["daily", "sooner", "later"], notifications.DeliverDue().Select(static n => n.Title));
        // The clock has not moved, so one call must have used up what was due, including the
        // repeating one.
        Assert.Empty(notifications.DeliverDue());
        Assert.Equal(["daily", "sooner", "later"], delivered);
        var again = Assert.Single(notifications.Pending);
        // The next firing is the old due time plus one day, 09:30, and not one day after the
        // delivery at 12:00.
        Assert.Equal(new DateTimeOffset(2024, 5, 2, 9, 30, 0, TimeSpan.Zero), again.FireAt);
    }

    [Fact]
    public void Cancelled_and_rescheduled_notifications_are_kept_so_in_the_file_for_the_next_run()
    {
        var notifications = Open();
        var keep = notifications.Schedule("Ad limit reset", "Free coins are back", clock.GetUtcNow().AddDays(1));
        var drop = notifications.Schedule("Drop", "", clock.GetUtcNow().AddDays(1));
        Assert.True(notifications.Cancel(drop));
        // The id is already gone, so a second cancel reports false instead of throwing.
        Assert.False(notifications.Cancel(drop));
        Assert.True(notifications.Reschedule(keep, clock.GetUtcNow().AddHours(5)));

        var reopened = Open();
        var pending = Assert.Single(reopened.Pending);
        // Title and text must survive the reschedule, and the time read back is the new 14:00
        // rather than the next day's 09:00.
        Assert.Equal(("Ad limit reset", "Free coins are back", clock.GetUtcNow().AddHours(5)), (pending.Title, pending.Text, pending.FireAt));
    }

    [Fact]
    public void A_damaged_file_is_moved_aside_and_scheduling_starts_afresh()
    {
        File.WriteAllText(FilePath, "{ not json");
        var notifications = Open();
        Assert.Empty(notifications.Pending);
        // The unreadable content is kept under a new name beside the old path instead of being
        // deleted.
        Assert.Single(Directory.GetFiles(folder, LocalNotifications.FileName + ".damaged-*"));
    }
}
