/*
 * Runs the main scene over a fake HTTP transport and checks the error, message and update windows
 * by the texts they show and the taps that close them. The constructor loads the scene and runs
 * one frame before a test reaches the windows through static instances or a search of the engine.
 * Show opens a window the way its owner would, and the closing theory uses it to open and close
 * each one three times.
 */
using Quorin.Platform.Scenes;
using Quorin.Platform.Net;
using Quorin.Platform.UI;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.app;

/// <summary>The message windows of the main scene, driven as a user sees them.</summary>
public sealed class MessagesTests : IDisposable
{
    private readonly FakeHttpTransport transport = new();
    private readonly AppWorld world;

    public MessagesTests()
    {
        world = new AppWorld(http: transport);
        world.LoadMainScene();
        world.Frame();
    }

    public void Dispose() => world.Dispose();

    private ErrorMessageManager Errors => ErrorMessageManager.instance!;

    /// <summary>
    /// Shown reads ActiveInHierarchy, so it is also false when the canvas itself is on but one of
    /// its parents is off.
    /// </summary>
    private (bool Shown, string Title, string Message) ErrorWindow() =>
        (Errors.errorMessageCanvas!.ActiveInHierarchy, Errors.errorWindowTitle!.Text, Errors.errorWindowMessage!.Text);

    /// <summary>
    /// The error has to match as a whole: "Failed to receive data (timeout)" begins with a text
    /// that opens the window and still leaves it closed.
    /// </summary>
    [Theory]
    [InlineData("Failed to receive data", true)]
    [InlineData("Cannot resolve destination host", true)]
    [InlineData("Failed to receive data (timeout)", false)]
    [InlineData("HTTP/1.1 500 Internal Server Error", false)]
    public void A_failed_request_shows_the_no_connection_window_only_for_the_whole_no_network_texts(string error, bool shown)
    {
        Errors.APIResponseErrorCheck(error);
        Assert.Equal(shown, Errors.errorMessageCanvas!.ActiveInHierarchy);
        if (shown)
        {
            Assert.Equal((true, "No Internet", "No internet connection. Please check your internet connection and try again later."), ErrorWindow());
        }
    }

    [Fact]
    public void Checking_the_connection_offline_shows_its_own_wording_and_says_no()
    {
        world.Network.IsReachable = false;
        Assert.False(Errors.IsInternetConnectionActive());
        // This message says "check your connection" where the failed-request one says "check your
        // internet connection", so the two texts must be kept apart when either is edited.
        Assert.Equal((true, "No Internet", "No internet connection. Please check your connection and try again later."), ErrorWindow());

        // The window has to be closed here, or the last assertion would find it still open from
        // the offline check.
        world.Tap(Errors.errorMessageCanvas!.Find("ErrorWindow/Panel/Button")!.GetComponent<RectTransform>()!);
        Assert.False(Errors.errorMessageCanvas.ActiveInHierarchy);

        world.Network.IsReachable = true;
        Assert.True(Errors.IsInternetConnectionActive());
        Assert.False(Errors.errorMessageCanvas.ActiveInHierarchy);
    }

    [Fact]
    public void A_failed_backend_call_reaches_the_error_window_through_the_client()
    {
        transport.ReplyWith(HttpReply.Failed(HttpFailure.ReceiveFailed));

        // The queued failure stands in for the network's answer. The client reports it twice, as a
        // null reply to the caller and as the error window, so callers have to cope with null.
        var reply = world.Engine.Run(() => APIManager.instance!.CallPostAPI<Response>("http://127.0.0.1:9/auth/login", new LoginRequest(), null, true, false));

        Assert.Null(reply);
        Assert.Equal("No Internet", ErrorWindow().Title);
    }

    [Fact]
    public void A_message_window_shows_its_three_texts_and_its_button_closes_it()
    {
        // The window is inactive until SetText shows it, so the search has to include inactive
        // objects.
        var window = world.Engine.FindObjectOfType<MessageWindow>(includeInactive: true)!;
        window.SetText("Logged Out", "You have logged out successfully.", "OK");

        Assert.True(window.SceneObject.ActiveInHierarchy);
        Assert.Equal(("Logged Out", "You have logged out successfully.", "OK"), (window.title!.Text, window.message!.Text, window.buttonText!.Text));

        world.Tap(window.SceneObject.Find("Panel/Button")!.GetComponent<RectTransform>()!);
        Assert.False(window.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_main_menu_update_window_names_the_store_and_its_button_opens_the_store_page()
    {
        // A mandatory version of 9 lies above the installed one, which is the condition for the
        // main menu to show its update window. It has to be stored before the switch, because the
        // state reads it on entry.
        world.Preferences.SetFloat(MainMenuState.MandatoryAppVersionKey, 9f);
        GameStateManager.instance!.SwitchToMainMenuState();
        world.Frame();
        var window = world.Engine.FindObjectOfType<UpdateAppWindow>()!;

        Assert.True(window.isMainMenu);
        Assert.Equal("Please update the app by going to the App Store to get the latest features!", window.updateMessage!.Text);
        world.Tap(RectTransform.Of(window.updateButton!.SceneObject));
        Assert.Equal([world.Configuration.iOSStoreLink], world.Links.Opened);
        Assert.False(window.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_model_download_update_window_has_its_own_message()
    {
        var window = Errors.updateAppWindow!;
        // Switching on the parent is enough to show this window; its message is expected to be in
        // place without a further call or frame.
        window.SceneObject.Parent!.SetActive(true);
        Assert.Equal("Please update the app by going to the App Store to download new models", window.updateMessage!.Text);
    }

    /// <summary>
    /// These names select the cases in Show. A name without a case of its own ends in the default
    /// branch and opens the message window, so a new window needs both an entry here and a case
    /// there.
    /// </summary>
    public static TheoryData<string> Windows => new() { "error", "main menu update", "model update", "message" };

    /// <summary>Shows a window as its owner does and returns the object the user sees and its button.</summary>
    private (SceneObject Seen, SceneObject Button) Show(string window)
    {
        switch (window)
        {
            case "error":
                Errors.SetTitleAndMessage("No Internet", "Try again later.");
                // The message text is returned rather than the canvas: it counts as seen only
                // while each of its parents is active, whichever of them the button or the opener
                // switches.
                return (Errors.errorWindowMessage!.SceneObject, Errors.errorMessageCanvas!.Find("ErrorWindow/Panel/Button")!);
            case "main menu update":
                world.Preferences.SetFloat(MainMenuState.MandatoryAppVersionKey, 9f);
                var modes = GameStateManager.instance!;
                // Passing through idle makes the next switch a fresh entry. From the second round
                // on, the machine would otherwise already be in the main menu state.
                modes.ChangeState(modes.idleState);
                modes.SwitchToMainMenuState();
                // The scene also holds the model download's update window, so isMainMenu picks the
                // right one, and Single fails if there is not exactly one.
                var menu = world.Engine.FindObjectsOfType<UpdateAppWindow>(includeInactive: true).Single(w => w.isMainMenu);
                return (menu.updateMessage!.SceneObject, menu.updateButton!.SceneObject);
            case "model update":
                var model = Errors.updateAppWindow!;
                model.SceneObject.Parent!.SetActive(true);
                return (model.updateMessage!.SceneObject, model.updateButton!.SceneObject);
            default:
                var message = world.Engine.FindObjectOfType<MessageWindow>(includeInactive: true)!;
                message.SetText("Logged Out", "You have logged out successfully.", "OK");
                return (message.message!.SceneObject, message.SceneObject.Find("Panel/Button")!);
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_window_closed_by_its_button_shows_again_each_time_it_is_asked_for(string window)
    {
        for (var time = 1; time <= 3; time++)
        {
            // Show runs anew each round because reopening is the point: a button that switches off
            // a different object than the opener switches on would pass the first round and fail
            // the second.
            var (seen, button) = Show(window);
            world.Frame();
            Assert.True(seen.ActiveInHierarchy, $"the {window} window is not seen the {time}. time");

            world.Tap(RectTransform.Of(button));
            Assert.False(seen.ActiveInHierarchy, $"the {window} window did not close the {time}. time");
        }
    }
}
