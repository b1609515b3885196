using System.Text.Json;
using Quorin.Platform.Logging;
using Quorin.Platform.Storage;

namespace Quorin.Platform.Cloud;

/// <summary>
/// The cloud services' entry: initialised with an environment name, then an anonymous sign-in that gives this
/// installation a player id, kept in the data folder so that it stays the same from run to run.
/// </summary>
public sealed class CloudServices(DataFolder folder, Logger log)
{
    public const string PlayerFileName = "cloud-player.json";

    public bool IsInitialized { get; private set; }

    public string? EnvironmentName { get; private set; }

    public bool IsSignedIn => PlayerId != null;

    public string? PlayerId { get; private set; }

    public event Action<string>? SignedIn;

    public async Task InitializeAsync(string environmentName)
    {
        await Task.Yield();
        EnvironmentName = environmentName;
        IsInitialized = true;
        log.Info($"Cloud services initialised for the environment \"{environmentName}\"");
    }

    /// <summary>Signs in without an account; false before the services are initialised.</summary>
    public async Task<bool> SignInAnonymouslyAsync()
    {
        if (!IsInitialized)
        {
            log.Error("Anonymous sign-in needs the cloud services to be initialised first");
            return false;
        }

        var path = Path.Combine(folder.Path, PlayerFileName);
        var id = await Task.Run(() => ReadPlayerId(path));
        if (id == null)
        {
            id = Guid.NewGuid().ToString("N");
            AtomicFile.WriteAllText(path, JsonSerializer.Serialize(new PlayerRecord(id)));
        }

        PlayerId = id;
        log.Info($"Signed in anonymously as player {id}");
        SignedIn?.Invoke(id);
        return true;
    }

    private string? ReadPlayerId(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<PlayerRecord>(File.ReadAllText(path))?.PlayerId;
        }
        catch (JsonException)
        {
            log.Error($"The player file could not be read; it was moved to {AtomicFile.MoveAside(path)}");
            return null;
        }
    }

    private sealed record PlayerRecord(string PlayerId);
}
