/*
 * Checks how the build settings are read, merged and turned into full addresses. One test reads
 * the shipped settings through LoadShipped, two call Load on a temporary folder, and the last
 * resolves addresses on a configuration made in memory. xUnit creates a new instance for each
 * test, so each starts with an empty folder that Dispose clears away.
 */
using System.Text;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.Data;

public sealed class BuildSettingsTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_shipped_settings_hold_usable_keys_and_every_backend_address()
    {
        var settings = BuildSettings.LoadShipped();

        // Counted in UTF-8 bytes, not characters, because the bytes become the AES key: 24 bytes
        // make a 192-bit key.
        Assert.Equal(24, Encoding.UTF8.GetByteCount(settings.encryption.textKey));
        Assert.NotEqual(settings.encryption.textKey, settings.encryption.wordGamesKey);
        var config = settings.configuration;
        Assert.NotEmpty(config.apiKey);
        string[] addresses =
        [
            config.cognitoSignUp, config.cognitoLogin, config.cognitoSignout, config.cognitoRefreshTokens,
            config.cognitoForgotPassword, config.cognitoConfirmForgotPassword, config.cognitoResendVerifEmail,
            config.getModelsAndUserData, config.getPreSignedURL, config.updateUserData, config.cloudFrontPreSignedURL,
        ];
        // The shipped addresses are paths without a host, which leaves the backend to be chosen at
        // run time by ResolveAddresses.
        Assert.All(addresses, a => Assert.StartsWith("/", a));
        // Two settings pointing at one path would give fewer distinct values than the 11 listed.
        Assert.Equal(addresses.Length, addresses.Distinct().Count());
        Assert.NotEmpty(config.inAppTex.appShareImage);
    }

    [Fact]
    public void A_local_file_overrides_the_shipped_one_key_by_key()
    {
        // The file holds a // line on purpose: Load has to accept comments, which a strict JSON
        // reader rejects.
        File.WriteAllText(folder.File(BuildSettings.FileName), """
            {
              // development defaults
              "encryption": { "textKey": "a", "wordGamesKey": "b", "bundleMask": "000000000000" },
              "configuration": { "apiKey": "shipped", "awsAppName": "Quorin", "skipTutorial": true, "inAppTex": { "appShareImage": "s.png", "appRatingsImage": "r.png" } }
            }
            """);
        // This file leaves out wordGamesKey, awsAppName, skipTutorial and appRatingsImage. They
        // survive only if the merge goes down into nested objects instead of replacing
        // "encryption" or "inAppTex" whole.
        File.WriteAllText(folder.File(BuildSettings.LocalFileName), """
            { "encryption": { "textKey": "local" }, "configuration": { "apiKey": "local-key", "inAppTex": { "appShareImage": "l.png" } } }
            """);

        var settings = BuildSettings.Load(folder.Path);

        Assert.Equal(("local", "b"), (settings.encryption.textKey, settings.encryption.wordGamesKey));
        Assert.Equal(("local-key", "Quorin", true), (settings.configuration.apiKey, settings.configuration.awsAppName, settings.configuration.skipTutorial));
        Assert.Equal(("l.png", "r.png"), (settings.configuration.inAppTex.appShareImage, settings.configuration.inAppTex.appRatingsImage));
    }

    [Fact]
    public void A_build_without_its_settings_file_does_not_start()
    {
        // Nothing has been written to the folder, so Load must raise the error rather than fall
        // back to default settings.
        Assert.Throws<FileNotFoundException>(() => BuildSettings.Load(folder.Path));
    }

    [Fact]
    public void Address_paths_resolve_under_the_backend_and_absolute_addresses_stay()
    {
        var config = new ARModelCategoryListSO
        {
            cognitoLogin = "/auth/login",
            updateUserData = "https://api.example.org/user/update",
            cloudFrontAddress = "/cdn/",
        };

        config.ResolveAddresses(new Uri("http://127.0.0.1:5123"));

        Assert.Equal("http://127.0.0.1:5123/auth/login", config.cognitoLogin);
        Assert.Equal("https://api.example.org/user/update", config.updateUserData);
        Assert.Equal("http://127.0.0.1:5123/cdn/", config.cloudFrontAddress);
        // An address that was not set stays empty. Resolving it like the others would turn it into
        // the backend's root and hide that it is missing.
        Assert.Equal("", config.cognitoSignUp);
    }
}
