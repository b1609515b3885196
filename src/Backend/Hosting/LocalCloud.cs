/*
 * Builds, starts and stops the web server together with the database and content store it owns.
 * StartAsync reads and checks the settings, opens the stores, registers the services, maps the
 * endpoints and starts listening, in that order, and hands back an instance only once the bound
 * addresses have been checked too. Register creates one set of services over the shared database
 * and clock, so the handlers work on the same state. The holder of the instance ends it with
 * DisposeAsync, which stops the server before closing the stores.
 */
using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Features;
using Quorin.Backend.Accounts;
using Quorin.Backend.Data;
using Quorin.Backend.Endpoints;
using Quorin.Backend.Outbox;
using Quorin.Backend.Storage;
using Quorin.Backend.Tokens;
using Quorin.Backend.UserData;

namespace Quorin.Backend.Hosting;

/// <summary>The local cloud server, started in-process or by the standalone program.</summary>
public sealed class LocalCloud : IAsyncDisposable
{
    /// <summary>The settings file, looked for beside the program.</summary>
    public const string SettingsFileName = "appsettings.json";

    /// <summary>
    /// Maps the short switches to configuration keys, so "--port 5080" sets LocalCloud:Port. An
    /// argument not listed here, such as --urls, becomes a key under its own name.
    /// </summary>
    private static readonly Dictionary<string, string> Switches = new()
    {
        ["--data"] = $"{CloudSettings.Section}:{nameof(CloudSettings.DataFolder)}",
        ["--db"] = $"{CloudSettings.Section}:{nameof(CloudSettings.DatabasePath)}",
        ["--outbox"] = $"{CloudSettings.Section}:{nameof(CloudSettings.OutboxFolder)}",
        ["--storage"] = $"{CloudSettings.Section}:{nameof(CloudSettings.Storage)}:{nameof(StorageSettings.Folder)}",
        ["--port"] = $"{CloudSettings.Section}:{nameof(CloudSettings.Port)}",
    };

    private readonly WebApplication app;
    /// <summary>
    /// Both stores are opened before the container exists and belong to this object: StopAsync
    /// closes them, as the container does not dispose instances it was handed ready-made.
    /// </summary>
    private readonly IDatabase database;
    private readonly IContentStore content;

    /// <summary>
    /// Needs an app that has already started, because the base URL comes from the address the
    /// server really bound.
    /// </summary>
    private LocalCloud(WebApplication app, IDatabase database, IContentStore content, CloudSettings settings, Uri baseUrl, CloudPaths paths)
    {
        this.app = app;
        this.database = database;
        this.content = content;
        BaseUrl = baseUrl;
        Endpoints = new LocalCloudEndpoints(baseUrl);
        ApiKey = settings.ApiKey;
        BucketName = settings.Storage.BucketName;
        Paths = paths;
        // The same plan that Register gave to ObjectSender, so faults set through this property
        // reach the running server.
        Faults = app.Services.GetRequiredService<FaultPlan>();
        UsesObjectStore = settings.Storage.ObjectStore.IsSet;
    }

    public Uri BaseUrl { get; }

    public LocalCloudEndpoints Endpoints { get; }

    /// <summary>The value of the "x-api-key" header the server expects.</summary>
    public string ApiKey { get; }

    /// <summary>The only bucket pre-signed URLs are given for.</summary>
    public string BucketName { get; }

    public CloudPaths Paths { get; }

    /// <summary>The database of accounts, sessions and user data.</summary>
    internal IDatabase Database => this.database;

    /// <summary>The store the objects are served from.</summary>
    internal IContentStore Content => this.content;

    /// <summary>Whether the content is kept in an object store rather than in <see cref="CloudPaths.Storage"/>.</summary>
    public bool UsesObjectStore { get; }

    /// <summary>Faults to play when objects are fetched.</summary>
    public FaultPlan Faults { get; }

    /// <summary>Starts the server. Throws <see cref="UnusableSettingsException"/> when a setting is unusable, or when
    /// the server would be reachable from other machines with secrets still at their committed development values.</summary>
    public static async Task<LocalCloud> StartAsync(LocalCloudOptions options)
    {
        var args = options.CommandLine.ToArray();
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory });
        // Adds its sources to the builder's own configuration, so the "urls" lookup below also
        // sees values from the options' overrides. It has to run before that lookup.
        var settings = ReadSettings(builder.Configuration, options);
        var problems = SettingsCheck.Problems(settings);
        if (problems.Count > 0)
        {
            throw new UnusableSettingsException("The local cloud settings are not usable: " + string.Join("; ", problems));
        }

        var urls = builder.Configuration["urls"];
        var developmentKeys = DevelopmentKeys.InUse(settings);
        if (RefusalOfDevelopmentKeys(urls?.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? [],
                developmentKeys) is { } refusal)
        {
            throw refusal;
        }

        var paths = CloudPaths.From(settings, options);
        var database = await CloudStores.OpenDatabaseAsync(settings, paths);
        IContentStore content;
        try
        {
            content = await CloudStores.OpenContentAsync(settings, paths);
        }
        catch (UnusableSettingsException)
        {
            // No LocalCloud exists yet to own the database, so it is closed here before the
            // settings error goes on to the caller.
            await database.DisposeAsync();
            throw;
        }

        // Must come before Build, after which the service collection can no longer be changed.
        Register(builder.Services, settings, paths, database, content, options.Time);

        // The option's default is 0, not null, so the Port setting and the --port switch count
        // only when the caller sets the option to null.
        var port = options.Port ?? settings.Port;
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = settings.MaxBodyBytes;
            // Endpoints added with Listen take precedence over "urls" in Kestrel, so the loopback
            // one is added only when no "urls" value is given.
            if (string.IsNullOrEmpty(urls))
            {
                kestrel.Listen(IPAddress.Loopback, port);
            }
        });

        var app = builder.Build();
        // The empty prefix leaves the paths as they are; the group exists only to carry the API
        // key filter. Content and development endpoints are mapped on the app itself and so do not
        // pass through this filter. A new endpoint that needs the key must be mapped on the group.
        var api = app.MapGroup("").AddEndpointFilter(new ApiKeyFilter(settings.ApiKey));
        AccountEndpoints.Map(api);
        UserDataEndpoints.Map(api);
        SignedUrlEndpoints.Map(api);
        ContentEndpoints.Map(app);
        DevEndpoints.Map(app);

        // The server must be started before its address is read: with port 0 the real port is
        // known only after binding.
        await app.StartAsync();
        var server = app.Services.GetRequiredService<IServer>();
        // Created before the second address check so that a refusal can shut down the server and
        // both stores with one DisposeAsync.
        var cloud = new LocalCloud(app, database, content, settings, BoundAddress.Of(server), paths);
        // Kestrel may have been given endpoints of its own through its settings.
        if (RefusalOfDevelopmentKeys(server.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses, developmentKeys) is { } late)
        {
            await cloud.DisposeAsync();
            throw late;
        }

        if (developmentKeys.Count > 0)
        {
            app.Services.GetRequiredService<ILogger<LocalCloud>>().LogWarning(
                "The local cloud runs with the development values of {Settings} committed in {File}: anyone with the source can "
                + "call it, forge its tokens and sign its URLs. Set your own (for example the environment variable LocalCloud__ApiKey) "
                + "before other machines can reach it.", string.Join(", ", developmentKeys), SettingsFileName);
        }

        return cloud;
    }

    /// <summary>Where a cloud started with these options keeps its files, from the same settings, without starting it.</summary>
    public static CloudPaths PathsFor(LocalCloudOptions options) => CloudPaths.From(ReadSettings(new ConfigurationManager(), options), options);

    /// <summary>
    /// Later sources override earlier ones: the file, the environment, the command line, then the
    /// options' Settings. With LocalCloud__Port=5080 in the environment and "--port 6000" as
    /// argument, Port is 6000. A missing file throws, since it is not optional. The values are not
    /// checked here; StartAsync does that through SettingsCheck.
    /// </summary>
    private static CloudSettings ReadSettings(IConfigurationManager configuration, LocalCloudOptions options)
    {
        configuration
            .AddJsonFile(Path.Combine(AppContext.BaseDirectory, SettingsFileName), optional: false)
            .AddEnvironmentVariables()
            .AddCommandLine(options.CommandLine.ToArray(), Switches)
            .AddInMemoryCollection(options.Settings);
        return configuration.GetSection(CloudSettings.Section).Get<CloudSettings>()
               ?? throw new UnusableSettingsException($"The settings have no \"{CloudSettings.Section}\" section.");
    }

    public async Task StopAsync()
    {
        // The server stops first, so that requests still running can finish while the stores are
        // open.
        await this.app.StopAsync();
        await this.database.DisposeAsync();
        this.content.Dispose();
    }

    public async ValueTask DisposeAsync()
    {
        // Stopping is part of disposal, so a caller who has already called StopAsync runs its
        // steps a second time, and the stores must accept being disposed twice.
        await StopAsync();
        await this.app.DisposeAsync();
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that the check after the start can dispose
    /// the server first. It is null unless there is both an address beyond this machine and a
    /// secret at its committed value; one such secret is enough.
    /// </summary>
    private static UnusableSettingsException? RefusalOfDevelopmentKeys(IEnumerable<string> listenAddresses, IReadOnlyList<string> developmentKeys)
    {
        var exposed = ListenAddresses.BeyondThisMachine(listenAddresses);
        return exposed.Count > 0 && developmentKeys.Count > 0
            ? new UnusableSettingsException(
                $"The local cloud would listen on {string.Join(", ", exposed)}, beyond this machine, with the development values of "
                + $"{string.Join(", ", developmentKeys)} committed in {SettingsFileName}. Set your own values of these settings "
                + $"(for example the environment variable LocalCloud__ApiKey), or listen on a loopback address.")
            : null;
    }

    private static void Register(IServiceCollection services, CloudSettings settings, CloudPaths paths, IDatabase database, IContentStore content,
        TimeProvider time)
    {
        var hasher = new PasswordHasher(settings.Accounts.PasswordIterations);
        // The account and session stores are each created once and passed to both AccountService
        // and SessionService below.
        var accounts = new AccountStore(database);
        var sessions = new SessionStore(database);
        var codes = new OneTimeCodes(database, settings.Accounts.MaxCodeAttempts);
        var limiter = new SendLimiter(database, settings.Accounts.SendLimit, Seconds(settings.Accounts.SendWindow));
        var throttle = new LoginThrottle(database, settings.Accounts.LoginFailureLimit, Seconds(settings.Accounts.LoginFailureWindow),
            Seconds(settings.Accounts.LoginLockout), Seconds(settings.Accounts.MaxLoginLockout));
        var outbox = new MailOutbox(paths.Outbox);
        var jwt = new JwtTokens(settings.Tokens.Issuer, settings.Tokens.SigningKey, time);
        var faults = new FaultPlan();

        // The host has registered its console lifetime already; the last registration wins when a
        // single service is resolved, so this one replaces it.
        services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        services.AddSingleton(settings);
        services.AddSingleton(accounts);
        services.AddSingleton(outbox);
        services.AddSingleton(faults);
        services.AddSingleton(new UserDataStore(database));
        services.AddSingleton(new AccountService(accounts, codes, limiter, hasher, outbox, sessions, settings.Accounts, time));
        services.AddSingleton(new SessionService(accounts, sessions, throttle, jwt, hasher, settings.Tokens, time));
        services.AddSingleton(content);
        services.AddSingleton(new SignedUrls(settings.Storage, time));
        services.AddSingleton(new AppVersionGate(settings.Storage.MinimumAppVersion));
        services.AddSingleton(new ObjectSender(faults));
    }

    /// <summary>
    /// Cuts off fractions: 00:05:00 gives 300, and 90.7 seconds give 90.
    /// </summary>
    private static long Seconds(TimeSpan span) => (long)span.TotalSeconds;
}
