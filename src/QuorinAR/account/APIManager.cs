using Quorin.Platform.Json;
using Quorin.Platform.Logging;
using Quorin.Platform.Net;
using Quorin.Platform.Scenes;

/// <summary>
/// The one backend client: posts a record as JSON with the API key header, waits frame by frame for the reply,
/// logs both directions with secrets masked, and hands back the reply parsed into the caller's record, or null
/// when the request failed.
/// </summary>
public sealed class APIManager : Component
{
    public const string ApiKeyHeader = "x-api-key";

    public static APIManager? instance;

    public bool isDev;

    /// <summary>The configuration asset whose <c>apiKey</c> goes into every request.</summary>
    public ARModelCategoryListSO arModelCategoryListSO = new();

    /// <summary>Receives the error text of a failed call that asked for the error window.</summary>
    public Action<string>? apiResponseErrorCheck;

    /// <summary>Shows (true) or hides (false) the dimmed, touch-blocking loading overlay.</summary>
    public Action<bool>? toggleLoadingCanvas;

    public async Task<T?> CallPostAPI<T>(string url, object body, Dictionary<string, string>? headers, bool showErrorWindow, bool showLoadingIndicator)
        where T : class
    {
        var engine = Engine;
        var requestHeaders = headers == null ? new Dictionary<string, string>() : new Dictionary<string, string>(headers);
        requestHeaders[ApiKeyHeader] = arModelCategoryListSO.apiKey;
        var json = RecordJson.Serialize(body);
        engine.Log.Info("Calling API with body : " + LogMask.MaskSecrets(json));

        var sending = engine.Services.Get<IHttpTransport>().PostJsonAsync(new PostedRequest(url, json, requestHeaders));
        if (showLoadingIndicator)
        {
            toggleLoadingCanvas?.Invoke(true);
        }

        while (!sending.IsCompleted)
        {
            await engine.Frames.NextFrameAsync();
        }

        var result = Receive<T>(await sending, showErrorWindow, engine.Log);
        if (showLoadingIndicator)
        {
            toggleLoadingCanvas?.Invoke(false);
        }

        return result;
    }

    protected override void Awake() => Singleton.Register(ref instance, this, SingletonRule.FirstWins);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    private T? Receive<T>(HttpReply reply, bool showErrorWindow, Logger log) where T : class
    {
        if (!reply.Succeeded)
        {
            return Failed<T>(reply.Error, showErrorWindow, log);
        }

        log.Info("API Response : " + LogMask.MaskSecrets(reply.Text));
        return RecordJson.Deserialize<T>(reply.Text) ?? Failed<T>($"The reply is not a {typeof(T).Name}", showErrorWindow, log);
    }

    private T? Failed<T>(string error, bool showErrorWindow, Logger log) where T : class
    {
        log.Error("API Error Response : " + error);
        if (showErrorWindow)
        {
            apiResponseErrorCheck?.Invoke(error);
        }

        return null;
    }
}
