/*
 * Draws a simulated rewarded ad over the scene and reports how it ended. Show builds the canvas,
 * card, texts and skip button, and Update then advances the countdown. Running out, skipping and
 * being destroyed all lead to Finish, which lets only the first of them reach the listener.
 */
using System.Numerics;
using Quorin.Platform.Devices.Overlays;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

namespace Quorin.Platform.Devices.Ads;

/// <summary>The ad on screen: a full-screen card with a countdown and a skip button. It completes when the countdown ends; leaving the scene ends it as unknown.</summary>
public sealed class RewardedAdOverlay : Component
{
    /// <summary>
    /// Also marks the ad as still running: Finish clears it, after which clicks and further endings
    /// do nothing.
    /// </summary>
    private IAdsShowListener? listener;
    private Label? countdown;
    private string placementId = "";
    private float length;

    public float Elapsed { get; private set; }

    /// <summary>
    /// Stores the listener, placement and length before building the card, because the button
    /// handlers and Update depend on them.
    /// </summary>
    internal static RewardedAdOverlay Show(Engine engine, string placementId, float seconds, IAdsShowListener listener)
    {
        var canvas = OverlayCanvas.Create(engine, "Rewarded ad", OverlayCanvas.AdOrder);
        var ad = canvas.SceneObject.AddComponent<RewardedAdOverlay>();
        ad.listener = listener;
        ad.placementId = placementId;
        ad.length = seconds;
        var card = OverlayCanvas.Panel(canvas.SceneObject, "Ad", new Color(0.1f, 0.16f, 0.3f), Vector2.Zero, Vector2.One);
        card.SceneObject.AddComponent<Button>().OnClick.AddListener(ad.Click);
        OverlayCanvas.Text(card.SceneObject, "Title", "<b>Sample ad</b>", 80, Color.White, new Vector2(0, 0.55f), new Vector2(1, 0.7f));
        OverlayCanvas.Text(card.SceneObject, "Body", "A rewarded video would play here.\nWatch it to the end for the reward.", 40, new Color(0.8f, 0.85f, 0.95f), new Vector2(0, 0.4f), new Vector2(1, 0.55f));
        ad.countdown = OverlayCanvas.Text(card.SceneObject, "Countdown", "", 44, new Color(1f, 0.85f, 0.3f), new Vector2(0, 0.25f), new Vector2(1, 0.35f));
        var skip = OverlayCanvas.Button(card.SceneObject, "Skip", "Skip", new Vector2(220, 100), Vector2.Zero, OverlayCanvas.Paper, ad.Skip);
        var rect = skip.SceneObject.GetComponent<RectTransform>()!;
        // Equal anchors at (1, 1) tie the button to the top right corner, so the offset of 150
        // left and 90 down holds at any screen size.
        rect.AnchorMin = rect.AnchorMax = new Vector2(1, 1);
        rect.AnchoredPosition = new Vector2(-150, -90);
        ad.ShowCountdown();
        return ad;
    }

    /// <summary>Closes the ad before its end, as the skip button does.</summary>
    public void Skip() => Finish(AdShowCompletionState.Skipped);

    /// <summary>A tap on the ad itself.</summary>
    public void Click() => listener?.OnShowClick(placementId);

    /// <summary>
    /// Counts unscaled time, so a changed game time scale does not stretch or shorten the ad.
    /// </summary>
    protected internal override void Update()
    {
        Elapsed += Engine.Clock.UnscaledDeltaTime;
        if (Elapsed >= length)
        {
            Finish(AdShowCompletionState.Completed);
            return;
        }

        ShowCountdown();
    }

    /// <summary>
    /// After a normal ending the listener is already cleared, so this reports Unknown only when
    /// something else destroyed the overlay.
    /// </summary>
    protected internal override void OnDestroy() => Finish(AdShowCompletionState.Unknown);

    /// <summary>
    /// Rounds up, so with a length of 5 it shows 5 at the start and 1 at 4.2 seconds; Update
    /// finishes the ad before 0 could appear.
    /// </summary>
    private void ShowCountdown() => countdown!.Text = $"Reward in {MathF.Ceiling(length - Elapsed):0} s";

    /// <summary>
    /// The listener is taken and cleared first because destroying the object leads to OnDestroy,
    /// which calls Finish again; that second call must find null and return.
    /// </summary>
    private void Finish(AdShowCompletionState state)
    {
        var done = listener;
        listener = null;
        if (done == null)
        {
            return;
        }

        // When the call comes from a destruction already under way, the object must not be
        // destroyed again.
        if (!IsDestroyed)
        {
            Engine.Destroy(SceneObject);
        }

        done.OnShowComplete(placementId, state);
    }
}
