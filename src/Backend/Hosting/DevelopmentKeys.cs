using System.Reflection;

namespace Quorin.Backend.Hosting;

/// <summary>Finds the secrets still set to the development values committed in the settings file, which anyone with
/// the source knows. The file is compared as it was built into the server, so an edited copy beside it changes nothing.</summary>
internal static class DevelopmentKeys
{
    private const string CommittedSettings = "Quorin.Backend.appsettings.json";

    private static readonly Lazy<CloudSettings> Committed = new(ReadCommitted);

    /// <summary>The names of the settings ("ApiKey", "Tokens:SigningKey", ...) that hold their committed value.</summary>
    public static IReadOnlyList<string> InUse(CloudSettings settings) =>
        Secrets(settings).Zip(Secrets(Committed.Value))
            .Where(pair => pair.First.Value == pair.Second.Value)
            .Select(pair => pair.First.Name)
            .ToList();

    private static IEnumerable<(string Name, string Value)> Secrets(CloudSettings s) =>
    [
        (nameof(CloudSettings.ApiKey), s.ApiKey),
        ($"{nameof(CloudSettings.Tokens)}:{nameof(TokenSettings.SigningKey)}", s.Tokens.SigningKey),
        ($"{nameof(CloudSettings.Storage)}:{nameof(StorageSettings.StorageSigningKey)}", s.Storage.StorageSigningKey),
        ($"{nameof(CloudSettings.Storage)}:{nameof(StorageSettings.CdnSigningKey)}", s.Storage.CdnSigningKey),
    ];

    private static CloudSettings ReadCommitted()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(CommittedSettings)
                           ?? throw new InvalidOperationException($"The server was built without {CommittedSettings}.");
        return new ConfigurationBuilder().AddJsonStream(stream).Build().GetSection(CloudSettings.Section).Get<CloudSettings>()
               ?? throw new InvalidOperationException($"{CommittedSettings} has no \"{CloudSettings.Section}\" section.");
    }
}
