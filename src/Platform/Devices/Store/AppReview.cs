using Quorin.Platform.Logging;

namespace Quorin.Platform.Devices.Store;

/// <summary>
/// The app store's review prompt and store pages. No store runs here: a review request is logged and counted, and a
/// store page is opened in the browser when its link is a web address (other links are logged only).
/// </summary>
public sealed class AppReview(Logger log, IUrlOpener links)
{
    public int ReviewsRequested { get; private set; }

    /// <summary>Asks for the store's own rating dialog; <paramref name="completed"/> runs once it would have closed.</summary>
    public void RequestReview(Action? completed = null)
    {
        ReviewsRequested++;
        log.Info("In-app review requested (a phone would show the store's rating dialog now)");
        completed?.Invoke();
    }

    public void OpenStorePage(string link)
    {
        log.Info($"Opening the store page {link}");
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "https" or "http")
        {
            links.OpenUrl(link);
        }
    }
}
