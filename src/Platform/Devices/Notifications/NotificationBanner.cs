/*
 * Turns due notifications into on-screen banners. Each Update calls DeliverDue and queues what it
 * returns, then either lets the current banner run on or replaces it with the next in the queue.
 * Showing, banner and shownFor describe the one banner on screen; Show sets them, and both the
 * timer and a tap end in Hide.
 */
using System.Numerics;
using Quorin.Platform.Devices.Overlays;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

namespace Quorin.Platform.Devices.Notifications;

/// <summary>
/// Shows delivered notifications in the window, as a phone shows them at the top of the screen: one banner at a
/// time for a few seconds, the next one after it; a tap puts it away.
/// </summary>
public sealed class NotificationBanner : Component
{
    public const float ShowSeconds = 4f;

    private readonly Queue<LocalNotification> waiting = new();
    private Canvas? banner;
    private float shownFor;

    public LocalNotification? Showing { get; private set; }

    protected internal override void Update()
    {
        foreach (var notification in Engine.Services.Get<LocalNotifications>().DeliverDue())
        {
            waiting.Enqueue(notification);
        }

        // A banner destroyed along with its scene no longer holds up the queue; the rest of its
        // time is dropped.
        if (Showing != null && banner is { IsDestroyed: false })
        {
            // Unscaled time keeps the banner's length the same when the game is slowed or paused.
            shownFor += Engine.Clock.UnscaledDeltaTime;
            if (shownFor < ShowSeconds)
            {
                return;
            }

            Hide();
        }

        if (waiting.TryDequeue(out var next))
        {
            Show(next);
        }
    }

    /// <summary>
    /// Does not show the next banner itself: after a tap, the following Update finds Showing null
    /// and takes it from the queue.
    /// </summary>
    public void Hide()
    {
        if (banner is { IsDestroyed: false })
        {
            Engine.Destroy(banner.SceneObject);
        }

        banner = null;
        Showing = null;
    }

    private void Show(LocalNotification notification)
    {
        Showing = notification;
        shownFor = 0;
        banner = OverlayCanvas.Create(Engine, "Notification", OverlayCanvas.BannerOrder);
        var card = OverlayCanvas.Panel(banner.SceneObject, "Card", new Color(0.16f, 0.17f, 0.2f, 0.94f), new Vector2(0.03f, 0.86f), new Vector2(0.97f, 0.985f));
        // The button covers the whole card, and its labels let taps through to it.
        card.SceneObject.AddComponent<Button>().OnClick.AddListener(Hide);
        OverlayCanvas.Text(card.SceneObject, "Title", $"<b>{notification.Title}</b>", 36, Color.White, new Vector2(0, 0.55f), Vector2.One, TextAnchor.MiddleLeft);
        OverlayCanvas.Text(card.SceneObject, "Text", notification.Text, 30, new Color(0.85f, 0.86f, 0.9f), Vector2.Zero, new Vector2(1, 0.58f), TextAnchor.UpperLeft);
    }
}
