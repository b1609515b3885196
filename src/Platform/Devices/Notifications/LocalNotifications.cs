/*
 * Keeps the list of pending notifications in memory and in a JSON file. The constructor loads the
 * file, and each change to the list writes it out whole again. DeliverDue takes out what is due,
 * puts repeating notifications back at their next time, saves, and only then raises Delivered.
 * Nothing here runs on a timer, so a notification waits until DeliverDue is called.
 */
using System.Text.Json;
using Quorin.Platform.Logging;
using Quorin.Platform.Storage;

namespace Quorin.Platform.Devices.Notifications;

/// <summary>
/// Scheduled local notifications, kept in a file so that they outlive the app. Due ones are delivered (once, or
/// moved on by their repeat) when <see cref="DeliverDue"/> runs, which the banner does every frame; dates come from
/// the app clock.
/// </summary>
public sealed class LocalNotifications
{
    public const string FileName = "notifications.json";

    private readonly string path;
    private readonly TimeProvider clock;
    private readonly Logger log;
    private readonly List<LocalNotification> pending;

    public LocalNotifications(string path, TimeProvider clock, Logger log)
    {
        this.path = path;
        this.clock = clock;
        this.log = log;
        // Load uses the path and the log, so both are set before it.
        pending = Load();
    }

    /// <summary>
    /// A new sorted array on each read; later changes to the pending list do not show in it.
    /// </summary>
    public IReadOnlyList<LocalNotification> Pending => pending.OrderBy(static n => n.FireAt).ToArray();

    public event Action<LocalNotification>? Delivered;

    public int Schedule(string title, string text, DateTimeOffset fireAt, TimeSpan? repeat = null, string? data = null)
    {
        // DeliverDue adds the repeat until the time lies after now; an interval of zero or less
        // would never get there.
        if (repeat is { } every && every <= TimeSpan.Zero)
        {
            throw new ArgumentOutOfRangeException(nameof(repeat), "A repeat needs a positive interval.");
        }

        // One above the highest pending id, so ids are unique among pending notifications only.
        // With 1, 2 and 3 pending, cancelling 3 makes the next one 3 again.
        var id = pending.Count == 0 ? 1 : pending.Max(static n => n.Id) + 1;
        pending.Add(new LocalNotification(id, title, text, fireAt, repeat, data));
        Save();
        log.Info($"Notification {id} \"{title}\" scheduled for {fireAt:yyyy-MM-dd HH:mm:ss zzz}");
        return id;
    }

    public bool Cancel(int id)
    {
        var removed = pending.RemoveAll(n => n.Id == id) > 0;
        if (removed)
        {
            Save();
        }

        return removed;
    }

    public void CancelAll()
    {
        pending.Clear();
        Save();
    }

    /// <summary>Moves a pending notification to another time; false when there is none with this id.</summary>
    public bool Reschedule(int id, DateTimeOffset fireAt)
    {
        var index = pending.FindIndex(n => n.Id == id);
        if (index < 0)
        {
            return false;
        }

        pending[index] = pending[index] with { FireAt = fireAt };
        Save();
        return true;
    }

    /// <summary>Delivers every notification whose time has come, earliest first, and returns them.</summary>
    public IReadOnlyList<LocalNotification> DeliverDue()
    {
        var now = clock.GetUtcNow();
        // Copied to an array because the loop below changes the pending list. DateTimeOffset
        // compares moments, so the offset a time was scheduled with does not matter.
        var due = pending.Where(n => n.FireAt <= now).OrderBy(static n => n.FireAt).ToArray();
        if (due.Length == 0)
        {
            return due;
        }

        foreach (var notification in due)
        {
            pending.Remove(notification);
            if (notification.Repeat is { } every)
            {
                var next = notification.FireAt;
                // Missed repeats are delivered once, not one by one: due at 09:00 every hour and
                // seen at 11:30, it moves past 10:00 and 11:00 to 12:00. A time equal to now
                // counts as passed.
                while (next <= now)
                {
                    next += every;
                }

                pending.Add(notification with { FireAt = next });
            }
        }

        // Saved before the handlers run, so one that throws does not cause a second delivery after
        // a restart, and one that schedules or cancels works on the updated list.
        Save();
        foreach (var notification in due)
        {
            log.Info($"Notification {notification.Id} \"{notification.Title}\" delivered");
            Delivered?.Invoke(notification);
        }

        // These carry the time they were due, not the next time of a repeat.
        return due;
    }

    private List<LocalNotification> Load()
    {
        if (!File.Exists(path))
        {
            return [];
        }

        try
        {
            // A file holding JSON null counts as an empty list.
            return JsonSerializer.Deserialize<List<LocalNotification>>(File.ReadAllText(path)) ?? [];
        }
        catch (JsonException e)
        {
            // Moved away first, because the next Save would write over the unreadable file.
            var aside = AtomicFile.MoveAside(path);
            log.Error($"The notifications file could not be read ({e.Message}); it was moved to {aside}");
            return [];
        }
    }

    private void Save() => AtomicFile.WriteAllText(path, JsonSerializer.Serialize(pending.OrderBy(static n => n.Id)));
}
