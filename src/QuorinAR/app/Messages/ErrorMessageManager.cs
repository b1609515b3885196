using Quorin.Platform.Net;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>The error window: no connection, failed backend calls and other failures the user must know of.</summary>
public sealed class ErrorMessageManager : Component
{
    public const string NoInternetTitle = "No Internet";
    public const string NoConnectionMessage = "No internet connection. Please check your connection and try again later.";
    public const string NoInternetConnectionMessage = "No internet connection. Please check your internet connection and try again later.";

    public static ErrorMessageManager? instance;

    public readonly List<string> noInternetErrMsgs = ["Cannot resolve destination host", "Failed to receive data"];

    public SceneObject? errorMessageCanvas;

    public Label? errorWindowTitle;

    public Label? errorWindowMessage;

    public UpdateAppWindow? updateAppWindow;

    /// <summary>The manager outlives scene loads, and so do the windows it shows.</summary>
    protected override void Awake()
    {
        if (!Singleton.Register(ref instance, this, SingletonRule.FirstWins))
        {
            return;
        }

        foreach (var window in (SceneObject?[])[errorMessageCanvas, updateAppWindow?.SceneObject.Parent])
        {
            if (window != null)
            {
                Engine.Scenes.DontDestroyOnLoad(window);
            }
        }
    }

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>True when the device reports a network; otherwise shows the no-connection window.</summary>
    public bool IsInternetConnectionActive()
    {
        if (Engine.Services.Get<INetworkReachability>().IsReachable)
        {
            return true;
        }

        SetTitleAndMessage(NoInternetTitle, NoConnectionMessage);
        return false;
    }

    public void SetTitleAndMessage(string title, string message)
    {
        if (errorWindowTitle != null)
        {
            errorWindowTitle.Text = title;
        }

        if (errorWindowMessage != null)
        {
            errorWindowMessage.Text = message;
        }

        errorMessageCanvas?.SetActive(true);
    }

    /// <summary>Shows the window asking the user to update the app before downloading models.</summary>
    public void ShowUpdateAppWindow() => updateAppWindow?.SceneObject.Parent?.SetActive(true);

    /// <summary>Shows the no-connection window when a failed request's error is exactly one of the no-network texts.</summary>
    public void APIResponseErrorCheck(string error)
    {
        if (noInternetErrMsgs.Contains(error))
        {
            SetTitleAndMessage(NoInternetTitle, NoInternetConnectionMessage);
        }
    }
}
