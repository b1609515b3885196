/*
 * Shows one share request as a sheet at the bottom of the screen and reports the user's choice
 * through a callback. Show builds the canvas and attaches the dialog to it; both buttons and
 * OnDestroy lead to Close, which removes the canvas and passes on the result. The callback runs at
 * most once, whichever way the dialog ends.
 */
using System.Numerics;
using Quorin.Platform.Devices.Overlays;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

namespace Quorin.Platform.Devices.Sharing;

/// <summary>The share sheet's dialog: what would be shared, "Copy path" and "Cancel". Leaving the scene dismisses it.</summary>
internal sealed class ShareDialog : Component
{
    /// <summary>
    /// Holds the callback until the dialog is answered; null afterwards, which marks it as closed.
    /// </summary>
    private Action<ShareResult, string?>? done;

    public static ShareDialog Show(Engine engine, ShareRequest request, Action<ShareResult, string?> done)
    {
        var canvas = OverlayCanvas.Create(engine, "Share sheet", OverlayCanvas.DialogOrder);
        var dialog = canvas.SceneObject.AddComponent<ShareDialog>();
        dialog.done = done;
        OverlayCanvas.Panel(canvas.SceneObject, "Shade", new Color(0, 0, 0, 0.45f), Vector2.Zero, Vector2.One);
        var sheet = OverlayCanvas.Panel(canvas.SceneObject, "Sheet", OverlayCanvas.Paper, new Vector2(0, 0), new Vector2(1, 0.42f)).SceneObject;
        OverlayCanvas.Text(sheet, "Title", "<b>Share</b>", 52, OverlayCanvas.Ink, new Vector2(0, 0.82f), new Vector2(1, 1));
        OverlayCanvas.Text(sheet, "Content", Describe(request), 32, OverlayCanvas.Ink, new Vector2(0, 0.3f), new Vector2(1, 0.82f), TextAnchor.UpperLeft);
        // Files come first: a request with both files and text offers to copy the path.
        var what = request.Files.Count > 0 ? "Copy path" : "Copy text";
        // The dialog copies nothing itself; it passes the clipboard target to the callback.
        OverlayCanvas.Button(sheet, "Copy", what, new Vector2(420, 120), new Vector2(-240, -250), OverlayCanvas.Accent, () => dialog.Close(ShareResult.Shared, ShareSheet.ClipboardTarget));
        OverlayCanvas.Button(sheet, "Cancel", "Cancel", new Vector2(420, 120), new Vector2(240, -250), new Color(0.85f, 0.86f, 0.88f), () => dialog.Close(ShareResult.NotShared, null));
        return dialog;
    }

    public void Close(ShareResult result, string? target)
    {
        var callback = done;
        // Cleared before the canvas is destroyed, because OnDestroy calls Close again. Otherwise
        // that call would report NotShared as well, after or ahead of the real answer.
        done = null;
        if (!IsDestroyed)
        {
            Engine.Destroy(SceneObject);
        }

        callback?.Invoke(result, target);
    }

    /// <summary>
    /// Covers a dialog removed without a tap, such as by a scene change, so the caller still gets
    /// an answer. After a button it finds no callback and reports nothing.
    /// </summary>
    protected internal override void OnDestroy() => Close(ShareResult.NotShared, null);

    /// <summary>
    /// Skips empty parts: the subject "Trip", no text and the file /tmp/a.jpg give "Trip" in bold,
    /// then "File: a.jpg" on the next line.
    /// </summary>
    private static string Describe(ShareRequest request)
    {
        var lines = new List<string>();
        if (!string.IsNullOrEmpty(request.Subject))
        {
            lines.Add($"<b>{request.Subject}</b>");
        }

        if (!string.IsNullOrEmpty(request.Text))
        {
            lines.Add(request.Text);
        }

        lines.AddRange(request.Files.Select(static f => "File: " + Path.GetFileName(f)));
        return string.Join("\n", lines);
    }
}
