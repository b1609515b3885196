using Quorin.Platform.Input;
using Quorin.Platform.Logging;
using Quorin.Platform.Rendering;

namespace Quorin.Platform.Devices.Sharing;

/// <summary>
/// The system share sheet: a dialog that shows what would be shared; its one target copies the file's path (or the
/// message) to the clipboard. The callback gets the result and the target's name ("Clipboard"), or null when dismissed.
/// </summary>
public sealed class ShareSheet(Engine engine, string shareFolder, Logger log)
{
    public const string ClipboardTarget = "Clipboard";

    private ShareDialog? open;

    public bool IsOpen => open is { IsDestroyed: false };

    /// <summary>Writes a picture as a PNG under <paramref name="fileName"/> where shared files wait, and returns its path.</summary>
    public string WriteImage(Texture2D image, string fileName)
    {
        if (fileName != Path.GetFileName(fileName) || fileName.Length == 0)
        {
            throw new ArgumentException($"'{fileName}' is not a plain file name.", nameof(fileName));
        }

        var path = Path.Combine(shareFolder, fileName);
        Storage.AtomicFile.WriteAllBytes(path, ImageEncoding.EncodeToPng(image));
        return path;
    }

    public void Share(ShareRequest request, Action<ShareResult, string?> onResult)
    {
        if (IsOpen)
        {
            log.Warning("The share sheet is already open; the new request is dismissed");
            onResult(ShareResult.NotShared, null);
            return;
        }

        log.Info($"Share sheet: \"{request.Subject}\" with {request.Files.Count} file(s)");
        open = ShareDialog.Show(engine, request, (result, target) =>
        {
            open = null;
            if (result == ShareResult.Shared)
            {
                engine.Services.Get<InputSystem>().Clipboard = request.Files.FirstOrDefault() ?? request.Text ?? "";
            }

            log.Info($"Share sheet closed: {result}{(target != null ? " to " + target : "")}");
            onResult(result, target);
        });
    }

    /// <summary>Picks the sheet's target, as a tap on "Copy path" does.</summary>
    public void ChooseClipboard() => open?.Close(ShareResult.Shared, ClipboardTarget);

    public void Dismiss() => open?.Close(ShareResult.NotShared, null);
}
