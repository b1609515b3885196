/*
 * Exercises the two ways of getting a signed URL from the local cloud: the pre-signed storage URL
 * and the signed CDN URL. Ask picks one of them by a flag and runs it on the engine, giving the
 * URL or null. The tests then download through a granted URL, check which window each kind of
 * refusal brings up, and follow a refusal through a whole first start.
 */
using Quorin.TestSupport;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.catalogue;

/// <summary>Pre-signed storage URLs and signed CDN URLs asked of the local cloud, and what the user sees when it refuses.</summary>
public sealed class SignedUrlTests
{
    private const string CatalogueKey = "Json/ModelsJson/V_1.0/info";

    private static string? Ask(StartupWorld world, bool storage, string objectName) =>
        world.World.Engine.Run(() => storage
            ? AssetBundleManager.instance!.GetPreSignedURLs(objectName)
            : AssetBundleManager.instance!.GetPreSignedURLFromCloudFront(objectName));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_signed_url_of_either_kind_downloads_the_object(bool storage)
    {
        using var world = new StartupWorld();
        world.Shelf.Publish(CatalogueShelf.Small(), 20240101000000);
        // The storage call takes the bare object key, while the CDN call takes the full address
        // with the key appended.
        var objectName = storage ? CatalogueKey : world.World.Configuration.cloudFrontAddress + CatalogueKey;

        var url = Ask(world, storage, objectName);

        Assert.NotNull(url);
        var (success, internet) = world.World.Engine.Run(() => world.Manager.DownloadFile(url, "/Models/copy"));
        Assert.True(success && internet);
        Assert.Equal(world.Shelf.Objects.Read(CatalogueKey), File.ReadAllBytes(world.PathOf("/Models/copy")));
        // The download itself is a GET, so the last POST is still the signing request. Its body
        // shows which kind was asked: objectName with the key, or baseUrl with the address and a
        // closing question mark.
        var request = world.Http.Posts.Last();
        Assert.Contains(storage ? "\"objectName\":\"" + CatalogueKey + "\"" : "\"baseUrl\":\"" + objectName + "?\"", request.Json);
        // The query string of a signed URL carries its signature, so the log line may name the
        // file but must not contain anything from the question mark on.
        Assert.DoesNotContain(world.World.Log.Messages, m => m.Contains("Downloading file from the url") && m.Contains('?'));
    }

    /// <summary>
    /// The last value tells whether the update-app window is expected. A 403 brings up that window
    /// for the CDN but the error message for storage, so the status code alone does not decide the
    /// case.
    /// </summary>
    public static TheoryData<string, bool, Dictionary<string, string?>, string, bool> Refusals => new()
    {
        { "storage, old app version (401)", true, new() { ["LocalCloud:Storage:MinimumAppVersion"] = "9.0" }, CatalogueKey, true },
        { "storage, object outside the served prefixes (403)", true, new(), "Secret/info", false },
        { "CDN, object outside the served prefixes (403)", false, new(), "Secret/info", true },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_url_is_null_and_shows_the_window_of_its_kind(string what, bool storage, Dictionary<string, string?> settings, string objectName, bool updateAppWindow)
    {
        using var world = new StartupWorld(settings);

        var url = Ask(world, storage, storage ? objectName : world.World.Configuration.cloudFrontAddress + objectName);

        Assert.Null(url);
        // The row's description is passed as the failure message, so a failing case names itself.
        Assert.True(world.UpdateAppWindowShown == updateAppWindow, what);
        if (!updateAppWindow)
        {
            Assert.True(world.Errors.errorMessageCanvas!.ActiveSelf);
            Assert.Equal((ErrorMessageManager.NoInternetTitle, AssetBundleManager.UnableToDownloadModelMessage),
                (world.Errors.errorWindowTitle!.Text, world.Errors.errorWindowMessage!.Text));
        }
    }

    [Fact]
    public void A_first_start_whose_catalogue_the_server_will_not_sign_ends_in_the_offline_message_with_the_update_app_window()
    {
        // Overrides the entry at index 1 of the served prefixes, after which the catalogue's key
        // is refused although the object is published.
        using var world = new StartupWorld(new() { ["LocalCloud:Storage:ObjectPrefixes:1"] = "Nothing/" });
        world.Shelf.Publish(CatalogueShelf.Small(), 20240101000000);

        world.Start();

        Assert.True(world.OfflineMessageShown);
        Assert.True(world.UpdateAppWindowShown);
        Assert.False(world.Manager.initialized);
        // With no signed URL there is nothing to download, so the load has to stop before its
        // first GET.
        Assert.Empty(world.Http.Gets);
    }
}
