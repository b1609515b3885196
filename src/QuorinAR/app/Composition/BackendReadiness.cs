/// <summary>
/// The backend of this run, which may still be starting while the window already shows the start-up scene. It is
/// settled once the backend answers or its start failed; the start-up sequence waits for that before the first request.
/// </summary>
public sealed class BackendReadiness
{
    private readonly Task<BackendAddress> starting;

    public BackendReadiness(Task<BackendAddress> starting)
    {
        this.starting = starting;
    }

    /// <summary>A backend that already answers.</summary>
    public static BackendReadiness Ready(Uri baseUrl, string? apiKey = null) => new(Task.FromResult(new BackendAddress(baseUrl, apiKey)));

    public bool IsSettled => starting.IsCompleted;

    /// <summary>The address once the backend answers; null while it starts and when its start failed.</summary>
    public BackendAddress? Address => starting.IsCompletedSuccessfully ? starting.Result : null;

    /// <summary>Why the start failed; null otherwise.</summary>
    public Exception? Failure => starting.Exception?.GetBaseException();

    /// <summary>
    /// The same backend, settled only once the configuration's endpoint paths are resolved under its address and its
    /// key is set; a backend that already answers configures at once.
    /// </summary>
    public BackendReadiness Configuring(ARModelCategoryListSO configuration) => new(ConfigureAsync(starting, configuration));

    private static async Task<BackendAddress> ConfigureAsync(Task<BackendAddress> starting, ARModelCategoryListSO configuration)
    {
        var address = await starting.ConfigureAwait(false);
        configuration.ResolveAddresses(address.BaseUrl);
        if (address.ApiKey != null)
        {
            configuration.apiKey = address.ApiKey;
        }

        return address;
    }
}
